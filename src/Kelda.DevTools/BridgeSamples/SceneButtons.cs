using Kelda.Engine.UI;

namespace Olvex_Lib.AndroidMediation.Scripts.sample;

static class SceneButtons
{
    /// <summary>Finds a button by the name of its object and, if it is there, binds it.</summary>
    public static Button? Bind(string name, Action onClick)
    {
        var found = SceneManager.FindAll<Button>().Find(button => button.Name == name);
        found?.Clicked += onClick;
        return found;
    }
}
