using Kelda.Engine.Storage;
using Kelda.Game.Catalogue;
using Kelda.Game.Crafting;
using Kelda.Game.Player;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Items;
using Kelda.Game.Steps.Spray;

namespace Kelda.Driver.Playing;

/// <summary>Whole decorating levels, played as a player who cares for the result would.</summary>
public static class Decorating
{
    extension(GameRun game)
    {
        /// <summary>Works through the steps of the running level, up to the end screen.</summary>
        /// <param name="look">Runs in the middle of each step, with a name for what is on the screen.</param>
        public void DecorateCase(CaseStyle style, Action<string>? look = null)
        {
            while (true)
            {
                game.WaitUntil("a step or the end screen",
                    () => game.OpenStep is not null || game.CanTap("End screen/No thanks"), 20);
                if (game.OpenStep is not { } step)
                    return;
                game.Work(step.step, style, name => look?.Invoke(name));
                if (step.TakesInput)
                    game.TapPastAd("Done");
            }
        }

        /// <summary>Serves customers until a mode has been won and the Play button leads to the mode screen.</summary>
        public void EarnMode(GAMEMODE mode)
        {
            bool RepairIsDue() => UserLevel.Level == Gameplay.RepairLevel && StoredSettings.GetInt(Gameplay.RepairDoneKey) == 0;

            while (!UserGameData.IsModeUnlocked(mode) || RepairIsDue())
            {
                var repairs = RepairIsDue();
                game.StartMode(repairs ? GAMEMODE.FIX_PHONE_1 : GAMEMODE.SPRAY);
                if (repairs)
                    game.RepairPhone();
                else
                    game.DecorateCase(new CaseStyle());
                game.CollectPay();
                game.DismissRewards();
            }
        }

        void Work(STEP kind, CaseStyle style, Action<string> look)
        {
            switch (kind)
            {
                case STEP.Spray or STEP.Colorful or STEP.Acrylic or STEP.Halloween:
                    game.PaintCase(style.Paints ?? game.UnlockedItems(), () => look("paint"));
                    break;
                case STEP.Blur or STEP.Glue:
                    game.ScrubUntilDone();
                    break;
                case STEP.Glitter:
                    game.PickItem(style.Glitter);
                    game.PaintBand(0.3f, -0.8f, passes: 3, () => look("glitter"));
                    break;
                case STEP.Sticker2D:
                    game.StickOn(style.Stickers, look);
                    break;
                case STEP.Sticker3D:
                    game.HangCharm(style.Charm, look);
                    break;
                case STEP.PhoneStrap:
                    game.PickItem(style.Strap);
                    game.Advance(1);
                    look("strap");
                    break;
                case STEP.ChooseCase:
                    game.TapWhenReady($"Tray/{style.PopitCase}");
                    game.Advance(0.5);
                    look("choice");
                    break;
                case STEP.Popit:
                    game.PopAllBubbles(look);
                    break;
                default:
                    throw game.Failure($"{kind} is not a decorating step.");
            }
        }

        /// <summary>Two of them, or one picture to reveal, which can be chosen only before the first paint lands.</summary>
        string[] UnlockedItems()
        {
            var step = (DecoratingStep)game.OpenStep!;
            return
            [
                .. step.GetAllInChildren<SprayPreview>()
                    .Where(cell => cell.IsUnlock).Take(step is HalloweenStep ? 1 : 2).Select(cell => cell.Name),
            ];
        }
    }
}
