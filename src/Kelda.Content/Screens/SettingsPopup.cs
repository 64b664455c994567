/*
 * Builds the settings popup, whose three switch rows hand their buttons to SettingsManager.
 */
using Kelda.Engine.UI;
using Kelda.Game.Screens;
using Kelda.Game.Widgets;

namespace Kelda.Content.Screens;

static class SettingsPopup
{
    public static SceneObject Build(GameUI ui) => Popup("Settings",
        Column(
            SwitchRow("Sound", Icons.Speaker, out var sound),
            SwitchRow("Music", Icons.Note, out var music),
            SwitchRow("Vibration", Icons.Vibration, out var vibration)),
        CloseButton(ui.CloseSettings))
        .With(new SettingsManager
        {
            soundBtn = sound,
            musicBtn = music,
            vibraBtn = vibration,
            _soundIconView = TwoStates(sound),
            _musicIconView = TwoStates(music),
            _vibraIconView = TwoStates(vibration),
        }).Inactive();

    /// <summary>
    /// Puts the StateIcon on the switch button's own object, with the shared on and off sprites, so
    /// each row has one component for taps and one for its look.
    /// </summary>
    static StateIcon TwoStates(Button toggle) =>
        toggle.SceneObject.Add(new StateIcon { onIconSprite = Skin.SwitchOn, offIconSprite = Skin.SwitchOff });
}
