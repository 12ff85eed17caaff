namespace Tessaly.Play;

/// <summary>An outcome of a behaviour, which a scene binds to the handlers of its script.</summary>
public delegate void LinkEvent();
