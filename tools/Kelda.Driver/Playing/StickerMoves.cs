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

        /// <summary>Puts on the sticker that the customer asks for, which heads the list, and two more.</summary>
        /// <param name="carrying">Runs while a sticker is in the air.</param>
        public void StickOnAFew(Action? carrying = null)
        {
            var offered = game.Find<StickerManager3D>().spawnItem.Children
                .Where(cell => cell.Get<ItemPreview>() is { IsUnlock: true }).Select(cell => cell.Name).ToList();
            game.DropSticker(offered[1], game.OnCase(0.25f, 0.3f));
            game.DropSticker(offered[2], game.OnCase(0.22f, -0.65f), carrying);
            game.DropSticker(offered[0], game.OnCase(-0.15f, -0.18f));
            game.ResizeAndTurnSticker(1.45f, 14);
        }
    }
}
