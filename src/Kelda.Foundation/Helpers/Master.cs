/*
 * Collects static helpers that keep no state of their own, so they can be called in any order.
 * Adding and removing a trigger callback both go through FirstEntry, so they agree on which entry
 * of an event type they touch. The two method checks share HasMethod and differ only in their
 * binding flags, and the search for the topmost canvas climbs by calling itself. The look-ups and
 * checks answer a miss with null, false or an empty list instead of throwing.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Kelda.Engine.UI;

namespace Olvex_Library.Common;

/// <summary>Event-trigger listeners, look-ups in the scene, times as text, and checks of names and wiring.</summary>
public static class Master
{
    const int LongestName = 30;

    public static bool IsAndroid => OperatingSystem.IsAndroid();

    /// <summary>
    /// A square screen counts as landscape, for the comparison is strict.
    /// </summary>
    public static bool IsPortrait => Screen.Width < Screen.Height;

    public static bool HasTouchScreen => Pointers.IsFirstFingerDown;

    /// <summary>
    /// Joins the callback to the first entry of this type, or adds an entry when there is none.
    /// Adding the same callback twice makes it run twice.
    /// </summary>
    public static void AddEventTriggerListener(EventTrigger trigger, PointerEventType eventType, Action<PointerEvent> callback)
    {
        if (FirstEntry(trigger, eventType) is { } entry)
            entry.Callback += callback;
        else
            trigger.Entries.Add(new(eventType, callback));
    }

    /// <summary>
    /// The entry stays in the list even when its last callback goes, and a later add reuses it.
    /// Without an entry or a matching callback nothing happens.
    /// </summary>
    public static void RemoveEventTriggerListener(
        EventTrigger trigger, PointerEventType eventType, Action<PointerEvent> callback) =>
        FirstEntry(trigger, eventType)?.Callback -= callback;

    /// <summary>
    /// Drops whole entries, and with them the callbacks that other callers added for this type.
    /// </summary>
    public static void RemoveAllEventTriggerListener(EventTrigger trigger, PointerEventType eventType) =>
        trigger.Entries.RemoveAll(entry => entry.Type == eventType);

    /// <summary>Searches the parent itself and all below it, active or not.</summary>
    public static SceneObject? GetChildByName(SceneNode parent, string childName) =>
        parent.GetAllInChildren<Transform>(includeInactive: true).Find(child => child.Name == childName)?.SceneObject;

    /// <summary>Searches the active scene only, not the objects kept across loads.</summary>
    public static List<T> FindAllObjectsOfType<T>() where T : class =>
        [.. SceneManager.ActiveScene.Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true))];

    /// <summary>
    /// The arms are tried from top to bottom, so larger units appear only when needed: 5 gives 05,
    /// 75 gives 01:15, 3675 gives 01:01:15 and 90061 gives 1d 01:01:01.
    /// </summary>
    public static string ConvertSecond(int second) => TimeSpan.FromSeconds(second) switch
    {
        { TotalMinutes: < 1 } => $"{second:D2}",
        { TotalHours: < 1 } time => $@"{time:mm\:ss}",
        { TotalDays: < 1 } time => $@"{time:hh\:mm\:ss}",
        var time => $@"{time.Days}d {time:hh\:mm\:ss}",
    };

    /// <summary>Minutes and seconds; whole hours are dropped.</summary>
    public static string ConvertSecond2(int second) => $@"{TimeSpan.FromSeconds(second):mm\:ss}";

    public static string ConvertSecondWithPara(int second) => TimeSpan.FromSeconds(second) switch
    {
        { TotalMinutes: < 1 } => $"{second}s",
        { TotalHours: < 1 } time => $"{time.Minutes:D2}m {time.Seconds:D2}s",
        { TotalDays: < 1 } time => $"{time.Hours:D2}h {time.Minutes:D2}m {time.Seconds:D2}s",
        _ => "> 2 days",
    };

    public static string ConvertMinute(int minute)
    {
        var time = TimeSpan.FromMinutes(minute);
        // Zero must leave here as 0m, since the filter below would drop all its parts and give an
        // empty string.
        if (time.TotalHours < 1)
            return $"{minute}m";

        (int Count, string Unit)[] amounts = [(time.Days, "d"), (time.Hours, "h"), (time.Minutes, "m")];
        // Parts that are zero are left out: 1500 minutes are 1 day, 1 hour and 0 minutes, which
        // gives 1d 1h.
        return string.Join(' ', amounts.Where(amount => amount.Count != 0).Select(amount => amount.Count + amount.Unit));
    }

    /// <summary>
    /// The indexes of the listeners that cannot be called. The compiler vouches for all but a destroyed target.
    /// </summary>
    public static List<int> DetectWiredEventError(Delegate? e) =>
    [
        .. (e?.GetInvocationList() ?? []).Index()
            .Where(listener => listener.Item.Target is EngineObject target && !target.IsAlive())
            .Select(listener => listener.Index),
    ];

    /// <summary>
    /// The name must include the namespace, and only assemblies that are already loaded are
    /// searched.
    /// </summary>
    public static bool ClassExist(string? className) =>
        !string.IsNullOrEmpty(className) && AppDomain.CurrentDomain.GetAssemblies()
            .Any(assembly => assembly.GetType(className, throwOnError: false) is not null);

    public static bool FunctionExistAsPublicInTarget(object? target, string functionName) =>
        HasMethod(target, functionName, BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static);

    /// <summary>
    /// NonPublic also matches protected and internal methods, but reflection leaves out private
    /// ones declared in a base class.
    /// </summary>
    public static bool FunctionExistAsPrivateInTarget(object? target, string functionName) =>
        HasMethod(target, functionName, BindingFlags.NonPublic | BindingFlags.Instance);

    public static bool IsValidStringArray([NotNullWhen(true)] IReadOnlyCollection<string?>? arr) =>
        arr is { Count: > 0 } && !arr.Any(string.IsNullOrEmpty);

    /// <summary>Makes a name that the analytics backend accepts.</summary>
    public static string ConvertString(string? inputString)
    {
        if (string.IsNullOrEmpty(inputString))
            return "";

        var name = char.IsDigit(inputString[0]) ? inputString[1..] : inputString;
        // Spaces become underscores before the filter, which would otherwise drop them: 3Big Box!
        // ends as big_box. The length limit counts only characters that pass.
        var allowed = name.Replace(' ', '_').Where(letter => letter == '_' || char.IsAsciiLetterOrDigit(letter));
        return string.Concat(allowed.Take(LongestName)).ToLowerInvariant();
    }

    /// <summary>For an image or a label.</summary>
    public static void ChangeAlpha(Graphic graphic, float a) => graphic.Alpha = a;

    public static void ChangeAlpha(SpriteRenderer spriteRen, float a) => spriteRen.Color = spriteRen.Color.WithAlpha(a);

    public static string ColorRichText(string st, string hexaColor) => $"<color=#{hexaColor}>{st}</color>";

    public static Canvas? GetNearestCanvas(Component component) => component.GetInParents<Canvas>();

    /// <summary>
    /// Starts anew above each canvas found. When nothing more lies above, the last one found is the
    /// answer; null means that there is no canvas at all.
    /// </summary>
    public static Canvas? GetTopmostCanvas(Component component)
    {
        var nearest = GetNearestCanvas(component);
        return nearest?.Transform.Parent is { } above ? GetTopmostCanvas(above) ?? nearest : nearest;
    }

    /// <summary>Changes the pivot and leaves the element where it is.</summary>
    public static void SetPivot(RectTransform rectTransform, Vector2 pivot)
    {
        // Must read the old pivot before it is overwritten. For an unscaled, unrotated element of
        // 100 by 40, going from pivot (0.5, 0.5) to (0, 0) gives a shift of (50, 20), so the
        // position moves by (-50, -20).
        var shift = new Vector3((rectTransform.Pivot - pivot) * rectTransform.Size, 0) * rectTransform.LocalScale;
        var position = rectTransform.LocalPosition - rectTransform.LocalRotation * shift;
        rectTransform.Pivot = pivot;
        rectTransform.LocalPosition = position;
    }

    static EventTrigger.Entry? FirstEntry(EventTrigger trigger, PointerEventType eventType) =>
        trigger.Entries.Find(entry => entry.Type == eventType);

    /// <summary>
    /// Compares names over the whole list because GetMethod would throw on an overloaded name.
    /// </summary>
    static bool HasMethod(object? target, string name, BindingFlags kinds) =>
        target?.GetType().GetMethods(kinds).Any(method => method.Name == name) ?? false;
}
