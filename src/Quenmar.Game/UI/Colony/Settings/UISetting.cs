/*
 * Binds both buttons of each switch to one handler, which flips the setting and calls Refresh to
 * show the matching button. The settings live in GameEntry.Audio and GameEntry.Util and are read
 * back on each refresh, so the panel holds no copy. Its only state is the count of music taps,
 * which starts again at each opening.
 */
namespace Quenmar;

/// <summary>Switches music, sounds and vibration. Tapping the music switch often enough opens the developer panel.</summary>
public sealed class UISetting : UIPopup
{
    /// <summary>The taps on the music switch, within one opening, that a player may make without meeting the developer panel.</summary>
    public const int DeveloperTapThreshold = 14;

    public MyButton btnMusicOn = null!, btnMusicOff = null!;
    public MyButton btnSoundOn = null!, btnSoundOff = null!;
    public MyButton btnVibrationOn = null!, btnVibrationOff = null!;

    private int GMClickTimes;

    protected override bool FadesMaskIn => true;

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        GMClickTimes = 0;
        btnMusicOn.OnClick = btnMusicOff.OnClick = SwitchMusic;
        btnSoundOn.OnClick = btnSoundOff.OnClick = SwitchSound;
        btnVibrationOn.OnClick = btnVibrationOff.OnClick = SwitchVibration;
        Refresh();
    }

    /// <summary>
    /// Only 0 and 1 come out: a volume of 0.4 goes to 0 and returns as 1.
    /// </summary>
    private static float Toggled(float volume) => volume == 0f ? 1f : 0f;

    /// <summary>
    /// Keeps exactly one button of the pair active, so the next tap lands on the one that shows the
    /// present state.
    /// </summary>
    private static void ShowSwitch(Widget on, Widget off, bool isOn)
    {
        on.SetActive(isOn);
        off.SetActive(!isOn);
    }

    private void SwitchMusic()
    {
        // Taps 1 to 14 only switch the music. The 15th and later ones also call Reveal, and the
        // music still toggles.
        if (++GMClickTimes > DeveloperTapThreshold)
            UIGM.Reveal();
        GameEntry.Audio.BGMVolume = Toggled(GameEntry.Audio.BGMVolume);
        Refresh();
    }

    private void SwitchSound()
    {
        GameEntry.Audio.SoundVolume = Toggled(GameEntry.Audio.SoundVolume);
        Refresh();
    }

    private void SwitchVibration()
    {
        GameEntry.Util.IsEnableVibrate = !GameEntry.Util.IsEnableVibrate;
        Refresh();
    }

    private void Refresh()
    {
        ShowSwitch(btnMusicOn, btnMusicOff, GameEntry.Audio.BGMVolume != 0f);
        ShowSwitch(btnSoundOn, btnSoundOff, GameEntry.Audio.SoundVolume != 0f);
        ShowSwitch(btnVibrationOn, btnVibrationOff, GameEntry.Util.IsEnableVibrate);
    }
}
