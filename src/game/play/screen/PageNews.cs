namespace Tessaly.Play;

/// <summary>Tells of a find on another page of the item bar: a star by the paging arrow, and the arrow beckoning, until the player pages there.</summary>
public static class PageNews
{
    /// <returns>The mark, hidden; showing it sets both going.</returns>
    public static Node AddTo(Node pager, Node arrow)
    {
        // Beside the arrow's tip, clear of its face even at the top of its swell.
        var news = pager.AddIcon(Sheets.Play["found-badge"], -72, 0, 0.7f).Node;
        news.Name = "page-news";
        news.Add(new Animator(new Motion().Scale(1.2f, 0.25f, Ease.Out).Scale(1, 0.35f).Wait(0.6f).Looping()));
        news.Add(new Beckoning(arrow));
        news.Hide();
        return news;
    }

    // The arrow is not the mark's to hide, so it is nudged from here and left at rest when the mark goes.
    sealed class Beckoning(Node arrow) : Component
    {
        Vector3 rest;

        protected override void OnEnable() => rest = arrow.LocalPosition;

        protected override void OnLateFrame()
        {
            var wave = MathF.Max(0, MathF.Sin((float)Stage.Time.Now * MathF.Tau / 1.2f));
            arrow.LocalPosition = rest + new Vector3(0, MathF.Sign(rest.Y) * -6 * wave, 0);
        }

        protected override void OnDisable() => arrow.LocalPosition = rest;
    }
}
