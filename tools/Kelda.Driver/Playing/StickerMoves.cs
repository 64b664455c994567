using Kelda.Game.Steps.Stickers;

namespace Kelda.Driver.Playing;

/// <summary>Placing and editing stickers by touch.</summary>
public static class StickerMoves
{
    extension(GameRun game)
    {
        /// <summary>Drags a sticker out of the tray and lets go of it at a point of the screen.</summary>
        /// <param name="midway">Runs while its ghost is in the air.</param>
        public void DropSticker(string name, Vector2 at, Action? midway = null)
        {
            var cell = game.CellOf(name);
            game.ScrollIntoView(cell);
            var from = game.PointOf(cell);
            var halfway = Vector2.Lerp(from, at, 0.6f);
            game.Press(from);
            game.Advance(0.15);
            game.Slide([from, halfway], 0.2);
            midway?.Invoke();
            game.Slide([halfway, at], 0.15);
            game.Release(at);
            game.Step();
        }

        /// <summary>Pulls the selected sticker's handle, so that it grows by a factor and turns counter-clockwise.</summary>
        public void ResizeAndTurnSticker(float factor, float degrees)
        {
            var centre = game.Find<StickerGizmoUI>().rect.LocalToScreenPoint(Vector2.Zero);
            var handle = game.PointOf("Sticker handle");
            game.Drag(handle, centre + (handle - centre).Rotated(degrees) * factor);
        }

        /// <summary>Drops stickers on spots of the case, and makes the last one larger and jauntier.</summary>
        /// <param name="look">Runs with the last one in the air, and with it in its frame.</param>
        public void StickOn(IReadOnlyList<(string Name, float Right, float Up)> stickers, Action<string> look)
        {
            if (stickers is not [.., var last])
                return;
            foreach (var (name, right, up) in stickers.SkipLast(1))
                game.DropSticker(name, game.OnCase(right, up));
            game.DropSticker(last.Name, game.OnCase(last.Right, last.Up), () => look("sticker-ghost"));
            game.ResizeAndTurnSticker(1.3f, 14);
            look("sticker-frame");
        }
    }
}
