/*
 * Forwards Show or Hide to every entry in list order, and each entry writes one of its two texts
 * to its label. It is no component, so its owner has to call it.
 */
using Kelda.Engine.UI;

namespace _0.SeftoLib.Scripts.Common.ToggleBase;

/// <summary>Gives labels one text for on and another for off.</summary>
public sealed class ToggleText
{
    public sealed record ChangeTxtToggle(Label tmp, string txtOn, string txtOff)
    {
        public void Show() => tmp.Text = txtOn;

        public void Hide() => tmp.Text = txtOff;
    }

    public required List<ChangeTxtToggle> toggles { get; init; }

    public void Show() => toggles.ForEach(entry => entry.Show());

    public void Hide() => toggles.ForEach(entry => entry.Hide());
}
