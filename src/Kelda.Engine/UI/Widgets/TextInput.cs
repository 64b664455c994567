/*
 * Edits a string from typed characters and shows it in Label, adding the caret only to what is
 * shown. Act starts the editing, Update feeds Type and watches for the end, and SetEditing keeps
 * the flag, Input.WantsText and the display in step. However the editing ends, the text typed so
 * far stays.
 */
using Kelda.Engine.Inputs;

namespace Kelda.Engine.UI;

/// <summary>A line of text to type into: a click starts the editing; Enter, Escape or a press elsewhere ends it.</summary>
public sealed class TextInput : Control
{
    const string Caret = "|";

    public TextInput() => PressScale = 1;

    public required Label Label { get; init; }

    /// <summary>Active while the field is empty and not being edited.</summary>
    public SceneObject? Placeholder { get; init; }

    public bool IsEditing { get; private set; }

    public string Text
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            // Before that only the value is kept, and Wake shows it.
            if (IsAttached)
                Show();

        }
    } = "";

    protected override void Wake()
    {
        // Typed angle brackets must appear as they are.
        Label.ReadsTags = false;
        Show();
    }

    protected override void Act() => SetEditing(true);

    protected override void Update()
    {
        base.Update();
        if (!IsEditing)
            return;

        foreach (var character in Input.TypedText)
            Type(character);

        var pressedElsewhere = Input.WasPressed(MouseButton.Left) && !RectTransform.ContainsScreenPoint(Input.MousePosition);
        if (pressedElsewhere || Input.WasPressed(Key.Escape))
            SetEditing(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A field that is not editing leaves the shared Input.WantsText alone.
        if (IsEditing)
            SetEditing(false);
    }

    void Type(char character)
    {
        // A line break may have ended the editing earlier in the same batch; the characters after
        // it are dropped.
        if (!IsEditing)
            return;

        if (character == '\n')
            SetEditing(false);
        else if (character == '\b' && Text.Length > 0)
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        else if (!char.IsControl(character))
            Text += character;
    }

    void SetEditing(bool editing)
    {
        IsEditing = editing;
        Input.WantsText = editing;
        Show();
    }

    void Show()
    {
        Label.Text = IsEditing ? Text + Caret : Text;
        Placeholder.OrNull()?.SetActive(!IsEditing && Text.Length == 0);
    }
}
