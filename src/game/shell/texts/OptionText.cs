namespace Tessaly.Shell;

/// <summary>The entries of <see cref="UILanguageData.option_panel"/>, in order.</summary>
public enum OptionText
{
    MusicOn,
    MusicOff,
    SoundOn,
    SoundOff,
    VibrationOn,
    VibrationOff,
}
