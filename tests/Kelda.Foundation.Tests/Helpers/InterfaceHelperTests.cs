/*
 * Checks helpers for event listeners, pivots and wired callbacks on real scene objects. A shared
 * rect is put under a canvas before each test, so that layout and overlay positions can be worked
 * out.
 */
using _0.MarunLib.Scripts.Common;
using Kelda.Engine.UI;
using Olvex_Library.Common;

namespace Kelda.Foundation.Tests.Helpers;

public sealed class InterfaceHelperTests : IDisposable
{
    readonly EngineRun game = EngineRun.Empty();
    readonly RectTransform rect = RectTransform.NewObject().RectTransform;

    public InterfaceHelperTests() => game.Add(Canvas.NewObject("Canvas").With(rect.SceneObject));

    public void Dispose() => game.Dispose();

    [Fact]
    public void ListenersOfOneEventShareAnEntryAndLeaveItSingly()
    {
        var trigger = game.Add(new EventTrigger());
        var heard = "";
        void First(PointerEvent _) => heard += "a";
        Master.AddEventTriggerListener(trigger, PointerEventType.Drag, First);
        Master.AddEventTriggerListener(trigger, PointerEventType.Drag, _ => heard += "b");
        trigger.OnDrag(new PointerEvent());
        Master.RemoveEventTriggerListener(trigger, PointerEventType.Drag, First);
        trigger.OnDrag(new PointerEvent());

        // The first drag adds "ab"; after First is removed, the second adds only "b". Both
        // listeners used the one entry, which remains.
        Assert.Equal(("abb", 1), (heard, trigger.Entries.Count));
    }

    [Fact]
    public void ANewPivotLeavesATurnedAndScaledRectWhereItWas()
    {
        rect.SizeDelta = new Vector2(200, 80);
        rect.AnchoredPosition = new Vector2(270, -480);
        // Keeping the rect in place takes a position shift that is scaled by 2 and 3 and then
        // turned by 30 degrees. A shift from the plain size alone would move it.
        rect.Turned(0, 0, 30).Scaled(2, 3, 1);
        Master.SetPivot(rect, new Vector2(0, 1));

        Assert.Equal(0, Vector2.Distance(new Vector2(0.75f, 0.25f), CommonHelper.ObjectToOverlayPos(rect)), 1e-4f);
    }

    [Fact]
    public void AListenerOnADestroyedObjectIsAWiringError()
    {
        Action wired = DDOL.Instance.Preload;
        wired += rect.SetAsLastSibling;
        rect.Destroy();
        game.Step();

        // The result lists indexes into the callback's targets: 0 is the live holder, 1 the
        // destroyed rect.
        Assert.Equal([1], Master.DetectWiredEventError(wired));
        // Showing a destroyed object must pass without an exception.
        CommonHelper.ShowObject(rect);
    }
}
