using System.Globalization;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;

namespace _0.MarunLib.Scripts.Common;

/// <summary>Showing and hiding, colours and numbers as text, and where an element sits on the screen.</summary>
public static class CommonHelper
{
    const float ButtonSeconds = 0.2f;
    const int SuffixStep = 1000;

    static readonly string[] suffixes = ["", "k", "M", "B", "T", "P", "E"];

    public static void ShowObject(object? obj) => ActiveObject(obj, true);

    public static void HideObject(object? obj) => ActiveObject(obj, false);

    /// <summary>Takes a scene object or a component; anything else is ignored.</summary>
    public static void ActiveObject(object? obj, bool active) =>
        (obj as SceneNode).OrNull()?.Transform.SceneObject.SetActive(active);

    /// <summary>Only a transform takes the given time; any other component takes the usual one.</summary>
    public static void ShowButtonTween(object? obj, float time = ButtonSeconds)
    {
        if ((obj as Component).OrNull() is not { } button)
            return;
        ShowObject(button);
        button.Transform.Scaled(0.5f).TweenScale(1, button is Transform ? time : ButtonSeconds).OnRealTime();
    }

    public static void HideButtonTween(object? obj) => (obj as Component).OrNull()?.Transform.TweenScale(0, ButtonSeconds);

    public static void ActiveCvg(CanvasGroup group) => (group.Interactable, group.BlocksRaycasts, group.Alpha) = (true, true, 1);

    public static void HideCvg(CanvasGroup group) => (group.Interactable, group.BlocksRaycasts, group.Alpha) = (false, false, 0);

    /// <summary>Red at 0, through yellow, to green at 1.</summary>
    public static Color CalculateHealthColor(float value) => value <= 0.5f ? new(1, value * 2, 0) : new((1 - value) * 2, 1, 0);

    public static string ColorToHex(Color color) => HtmlColors.Write(color);

    public static Color HexToColor(string? hex) => HtmlColors.Parse(hex) ?? Color.Black;

    /// <summary>Numbers from the target up are shortened, as in 1.5k or 2M.</summary>
    public static string AbbreviateNumber(double number, double target)
    {
        if (number < target)
            return number.ToString("N0");

        var divisions = 0;
        for (; number >= SuffixStep && divisions < suffixes.Length - 1; divisions++)
            number /= SuffixStep;
        return double.IsInteger(number) ? $"{number}{suffixes[divisions]}" : $"{number:F1}{suffixes[divisions]}";
    }

    public static double ExpandAbbreviatedNumber(string? abbreviatedNumber)
    {
        if (string.IsNullOrEmpty(abbreviatedNumber))
            throw new ArgumentException("Input cannot be null or empty.");

        var suffixLength = abbreviatedNumber.Reverse().TakeWhile(char.IsLetter).Count();
        var (digits, suffix) = (abbreviatedNumber[..^suffixLength], abbreviatedNumber[^suffixLength..]);
        if (!double.TryParse(digits, CultureInfo.CurrentCulture, out var number))
            throw new FormatException("Invalid number format: " + digits);

        var power = Array.IndexOf(suffixes, suffix);
        return power >= 0 ? number * Math.Pow(SuffixStep, power) : throw new ArgumentException("Invalid suffix: " + suffix);
    }

    public static string FormatNumber(long number) => number.ToString("#,0");

    /// <summary>The rect's centre in 0..1 of its canvas, from the bottom left.</summary>
    public static Vector2 ObjectToOverlayPos(RectTransform rect) => rect.ScreenRect.Center / Screen.Size;

    /// <summary>For a position measured from the middle of the screen.</summary>
    public static Vector2 ConvertToNormalized(Vector2 screenPos) => screenPos / Screen.Size + new Vector2(0.5f);
}
