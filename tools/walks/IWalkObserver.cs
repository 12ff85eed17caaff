namespace Tessaly.Tools;

public interface IWalkObserver
{
    /// <summary>The step's input has just been given; what it set going is still moving.</summary>
    void Acted(string step) { }

    /// <summary>A moment later.</summary>
    void Settled(string step) { }
}
