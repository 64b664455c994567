using Kelda.Engine.Animation;

namespace Kelda.Game.Steps.Repair;

/// <summary>A hint is an animator whose object is shown and hidden.</summary>
public static class TutorialHints
{
    public static void ShowTutorialOnce(this Animator? hint, string state = "Tutorial")
    {
        if (hint is not { SceneObject.ActiveSelf: false })
            return;
        hint.SceneObject.SetActive(true);
        hint.Play(state);
    }

    public static void HideTutorial(this Animator? hint) => hint?.SceneObject.SetActive(false);
}
