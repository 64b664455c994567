/*
 * Hands each listed object, in list order, to CommonHelper's show or hide method; an empty list
 * does nothing.
 */
using _0.MarunLib.Scripts.Common;

namespace _0.SeftoLib.Scripts.Common.ToggleBase;

/// <summary>Shows or hides several objects together.</summary>
public sealed class ToggleActive : Component
{
    public required List<SceneObject> gameObjects { get; init; }

    public void Show() => gameObjects.ForEach(CommonHelper.ShowObject);

    public void Hide() => gameObjects.ForEach(CommonHelper.HideObject);
}
