namespace Tessaly.Platform;

public interface IVibrator
{
    void Vibrate(long milliseconds);

    /// <param name="pattern">Milliseconds of rest and of vibration, in turn.</param>
    /// <param name="repeat">The index to go on from at the end, or −1 to stop there.</param>
    void Vibrate(long[] pattern, int repeat);

    void Cancel();
}
