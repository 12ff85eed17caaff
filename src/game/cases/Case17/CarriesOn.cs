namespace Tessaly.Cases;

/// <summary>
/// Lets one drag push a lump down every bend of the slide: as soon as the finger has pushed it to the end of its bend, that bend
/// counts, and the same finger carries on with the lump on the next one.
/// </summary>
sealed class CarriesOn(Func<HorizontalMove?> next) : Component
{
    protected override void OnFrame()
    {
        var bend = Node.Get<HorizontalMove>();
        if (bend.Held && bend.value >= 1) bend.PassOn(next());
    }
}
