/*
 * Builds the settings pop-up from three like rows for music, sound and vibration, each of which
 * stacks its on and off switches in one place while the argument expressions store both in the
 * panel's fields.
 */
using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The settings pop-up.</summary>
internal static class SettingsLayout
{
    public static void Register(AssetLibrary assets) => assets.AddLayout<UISetting>(panel => Popup(panel, "设置",
        Setting("Icon_music", "音乐", panel.btnMusicOn = Switch(on: true), panel.btnMusicOff = Switch(on: false)),
        Setting("Icon_sound", "音效", panel.btnSoundOn = Switch(on: true), panel.btnSoundOff = Switch(on: false)),
        Setting("Icon_vibration", "震动", panel.btnVibrationOn = Switch(on: true), panel.btnVibrationOff = Switch(on: false))));

    private static Widget Setting(string icon, string key, Widget on, Widget off) =>
        CardRow(Framed(Icon(icon, Theme.MediumIcon)), Text(key, TextStyle.Heading).Left(), Stack(on, off).Padded(Theme.Gap, 0));
}
