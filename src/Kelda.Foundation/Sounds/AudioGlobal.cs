namespace Kelda.Foundation.Sounds;

/// <summary>The sounds that buttons are wired to.</summary>
public static class AudioGlobal
{
    public static void CallBack_ButtonClick() => AudioManager.Instance.PlayClick();

    public static void CallBack_ButtonBack() => AudioManager.Instance.PlayBack();
}
