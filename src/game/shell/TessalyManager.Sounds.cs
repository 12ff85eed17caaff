namespace Tessaly.Shell;

// Sounds that follow a change of state start or stop at the end of the frame.
public sealed partial class TessalyManager
{
    public void soundPlayCo(SoundSource m_target) => StartRoutine(soundPlayCo2(m_target));

    public void soundStopCo(SoundSource m_target) => StartRoutine(soundStopCo2(m_target));

    public IEnumerable<Wait> soundPlayCo2(SoundSource m_target)
    {
        yield return Wait.EndOfFrame;
        m_target.Play();
    }

    public IEnumerable<Wait> soundStopCo2(SoundSource m_target)
    {
        yield return Wait.EndOfFrame;
        m_target.Stop();
    }

    public void BGMPause()
    {
        if (Record.musicOn) Sounds.BGM.Pause();
    }

    public void BGMResume()
    {
        if (Record.musicOn) soundPlayCo(Sounds.BGM);
    }
}
