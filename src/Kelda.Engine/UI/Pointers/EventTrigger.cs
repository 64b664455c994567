/*
 * Forwards pointer events to callbacks held in a list, through one handler method for each event
 * type, all of which end in Raise. Because it implements the handler interfaces itself, an enabled
 * trigger counts as a listener for these events even when no entry matches, so they do not bubble
 * on to its parents.
 */
namespace Kelda.Engine.UI;

/// <summary>Takes every pointer event on its object and passes each to the callbacks listed for its type.</summary>
public sealed class EventTrigger : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IPotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public List<Entry> Entries { get; } = [];

    public void OnPointerDown(PointerEvent pointer) => Raise(PointerEventType.Down, pointer);

    public void OnPointerUp(PointerEvent pointer) => Raise(PointerEventType.Up, pointer);

    public void OnPointerClick(PointerEvent pointer) => Raise(PointerEventType.Click, pointer);

    public void OnPotentialDrag(PointerEvent pointer) => Raise(PointerEventType.PotentialDrag, pointer);

    public void OnBeginDrag(PointerEvent pointer) => Raise(PointerEventType.BeginDrag, pointer);

    public void OnDrag(PointerEvent pointer) => Raise(PointerEventType.Drag, pointer);

    public void OnEndDrag(PointerEvent pointer) => Raise(PointerEventType.EndDrag, pointer);

    public void OnScroll(PointerEvent pointer) => Raise(PointerEventType.Scroll, pointer);

    /// <summary>
    /// Entries of the same type run in list order. The loop goes by index because a callback may
    /// change the list, which would make a foreach throw.
    /// </summary>
    void Raise(PointerEventType type, PointerEvent pointer)
    {
        for (var i = 0; i < Entries.Count; i++)
        {
            if (Entries[i].Type == type)
                Entries[i].Callback?.Invoke(pointer);
        }
    }

    /// <summary>The callbacks of one type of event.</summary>
    public sealed class Entry(PointerEventType type, Action<PointerEvent>? callback = null)
    {
        /// <summary>
        /// The type is fixed at construction, while the callback may be replaced or cleared later.
        /// </summary>
        public PointerEventType Type => type;

        public Action<PointerEvent>? Callback { get; set; } = callback;
    }
}
