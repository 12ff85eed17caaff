/*
 * Checks the star that marks a found item: when it shows, what hides it, and that it keeps out of
 * the way. The tests rely on a fixed nesting, in which an item holds a "found mark" and that holds
 * the "found star", so a star's item is its parent's parent. The first tests play single finds;
 * the theories run the walkthrough of each case in the catalogue and gather faults as text.
 * Asserting that the list is empty then names every offender at once.
 */
namespace Tessaly.Tests;

public sealed class FoundMarkTests
{
    [Fact]
    public void A_find_keeps_its_star_on_reentry_and_a_second_click_twinkles_it_in_silence()
    {
        using var player = PracticeCase.Enter(1);
        player.ClickOn("item 7");
        player.Wait(1.5f);
        Assert.Equal(["item 7"], LiveMarks(player));

        player.Press("play-home");
        player.Enter(1);
        Assert.Equal(["item 7"], LiveMarks(player));
        var star = Mark(player, "item 7")[0];
        // On entry the star stands at full size straight away, with no growing in as after a fresh
        // find.
        Assert.Equal(Vector2.One, star.LocalScale);

        player.ClickOn("item 7");
        player.Step(6);
        Assert.True(star.LocalScale.X > 1.2f);
        player.Wait(1);
        // The twinkle must end exactly at rest, or repeated clicks would leave the star larger or
        // askew.
        Assert.Equal((Vector2.One, 0f), (star.LocalScale, star.LocalAngle));
        Assert.Single(player.Host.Played, "correct_answer");
    }

    [Fact]
    public void A_find_on_the_other_page_marks_its_arrow_until_the_player_pages_there()
    {
        using var player = PracticeCase.Enter(1);
        var play = player.Play;
        bool[] News() => [play.previousPageNews.Live, play.nextPageNews.Live];

        // The first page holds items 6 to 10 and the second 11 and 12. Item 8 is on the page in
        // view, so no arrow needs to tell of it; item 12 is not.
        player.ClickOn("item 8");
        Assert.Equal([false, false], News());
        player.ClickOn("item 12");
        Assert.Equal([false, true], News());

        player.Press("items-next");
        Assert.Equal([false, false], News());
        player.ClickOn("item 6");
        Assert.Equal([true, false], News());
        player.Press("items-previous");
        // Going back and forth again shows that a visit clears the news for good, and does not
        // just hide it while its page is open.
        player.Press("items-next");
        Assert.Equal([false, false], News());
    }

    [Fact]
    public void The_paging_arrows_star_goes_once_the_case_is_solved()
    {
        using var player = PracticeCase.Enter(1);
        var items = Records.Cases[1].items;
        // The last item is on the second page and is found first, so its arrow is still lit when
        // the final find, on the first page, solves the case.
        player.ClickOn($"item {items[^1]}");
        Assert.True(player.Play.nextPageNews.Live);

        foreach (var item in items.SkipLast(1)) player.ClickOn($"item {item}");
        Assert.False(player.Play.nextPageNews.Live || player.Play.previousPageNews.Live);
    }

    [Fact]
    public void A_panel_over_the_scene_covers_the_stars_outside_it()
    {
        using var player = Player.InCase(9);
        Vector2 At(string name) => player.TouchPoint(player.Visible(name)!)!.Value;
        player.Wait(0.5f);
        player.Click(At("toucan"));
        player.Wait(1.5f);
        // The same star node is held throughout, so it has to be hidden and shown again, not
        // replaced.
        var star = Mark(player, "toucan").Children[0];
        Assert.True(star.Live);

        player.Click(At("monitor"));
        player.Wait(0.5f);
        Assert.False(star.Live);
        player.Click(At("close-button"));
        player.Wait(0.5f);
        Assert.True(star.Live);
    }

    /// <summary>
    /// Taken from the catalogue, so a case added there is tested by both theories, and needs a
    /// walkthrough for them to run.
    /// </summary>
    public static TheoryData<int> Cases => [.. CaseCatalogue.Templates.Keys];

    /// <summary>
    /// Through every case's walk, whatever covers the scene (a close-up's veil, the lock, the slide puzzle, a menu over the play
    /// screen) hides the stars of everything outside it, as it hides the things themselves.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void No_star_shows_over_a_panel_that_covers_the_scene(int index)
    {
        using var player = Player.InCase(index);
        var watch = new CoverWatch(player);
        Walkthroughs.Of(index).Run(player, watch);
        Assert.Empty(watch.Faults);
    }

    sealed class CoverWatch(Player player) : IWalkObserver
    {
        // The middle of the play area: a veil that spans it is a cover, whatever shape its edges take.
        static readonly Rect Middle = new(new(-6, -3), new(6, 3));

        public readonly List<string> Faults = [];

        public void Acted(string step) => Check(step);

        public void Settled(string step) => Check(step);

        /// <summary>
        /// Faults are collected and not thrown, so the walk goes on to its end and each fault
        /// carries the step at which it showed.
        /// </summary>
        void Check(string step)
        {
            // A Blocker counts as a cover whatever its size. A hit box counts only if it is
            // running, is no zone and contains the whole middle; one that leaves part of the
            // middle free is an ordinary thing in the scene.
            var all = player.Stage.Root.Subtree().ToArray();
            var covers = all.Where(node => node.Live && (node.Find<Blocker>() is not null
                || node.Find<HitBox>() is { Running: true, IsZone: false } hit && hit.Bounds.Intersect(Middle) == Middle)).ToArray();
            // A star inside the cover belongs to it and may show. IsWithinAny excuses the others
            // that may, but a cover directly under the running case's node gets no excuse through
            // its parent, since that node holds every star.
            foreach (var star in all.Where(node => node.Name == "found star" && node.Live))
                foreach (var cover in covers.Where(cover => !star.IsWithin(cover) && !IsWithinAny(cover, star)))
                    Faults.Add($"{step}: {star.Parent!.Parent!.Name}'s star shows over {cover.Name}");
        }

        // A veil stands behind what its close-up shows, and the stars of those things stay in view; so does a star whose own item
        // holds the cover.
        bool IsWithinAny(Node cover, Node star) => cover.IsWithin(star.Parent!.Parent!)
            || cover.Find<Blocker>() is null && cover.Parent is { } panel && panel != player.Play.RunningCase!.Node && star.IsWithin(panel);
    }


    /// <summary>
    /// In every solved case, before and after re-entry, each star is one small size on screen, whole inside any frame that
    /// clips its item, and off the other items and stars and all that can still be touched, so that it takes no click meant for them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_star_is_small_and_whole_and_keeps_off_what_can_be_worked(int index)
    {
        using var player = Player.InCase(index);
        Walkthroughs.Of(index).Run(player);
        Trials.AdmireSolved(player);
        Assert.Empty(Stars(player).SelectMany(star => Faults(player, star)));
        // Entering again builds the stars from the stored state and not from a click, so they are
        // measured a second time.
        player.Leave();
        player.Enter(index);
        Trials.AdmireSolved(player);
        Assert.Empty(Stars(player).SelectMany(star => Faults(player, star)));
    }

    static SpriteView[] Stars(Player player) =>
        [.. player.Play.RunningCase!.Node.Subtree().Where(node => node.Name == "found star" && node.Live).Select(node => node.Get<SpriteView>())];

    static string[] Faults(Player player, SpriteView star)
    {
        var item = star.Node.Parent!.Parent!;
        var box = star.Bounds;
        var faults = new List<string>();
        if (Vector2.Distance(box.Size, FoundMark.Size) > 0.01f) faults.Add($"{item.Name}'s star is {box.Size}, not {FoundMark.Size}");
        // Climbs from the item to the root, as any frame on the way may clip. A frame's size is in
        // pixels, so it is divided into world units before it is transformed; the clip must
        // contain the star's whole box.
        for (var frame = item; frame is not null; frame = frame.Parent)
            if (frame.Find<Clipper>() is not null && Rect.Around(default, frame.Size / Sprite.PixelsPerUnit).Transformed(frame.ToWorld) is var clip && clip.Intersect(box) != box)
                faults.Add($"{item.Name}'s star is cut by {frame.Name}");
        // An item without a sprite has null bounds here, and the pattern in the loop below passes
        // over it.
        var items = player.Play.RunningCase!.Node.Subtree().Where(node => node.Name.StartsWith("item ", StringComparison.Ordinal) && node.Live && node != item)
            .Select(node => (node.Name, node.Find<SpriteView>()?.Bounds, IsFace: true));
        // Hit boxes inside the star's own item, or around it, are left out: the star is bound to
        // lie over those.
        var touchable = player.Play.RunningCase!.Node.Subtree().Select(node => node.Find<HitBox>()).OfType<HitBox>()
            .Where(hit => hit.Running && !hit.IsZone && !hit.Node.IsWithin(item) && !item.IsWithin(hit.Node)).Select(hit => (hit.Node.Name, (Rect?)hit.Bounds, IsFace: false));
        static float Area(Rect box) => box.Size.X * box.Size.Y;
        var stars = Stars(player).Where(other => other != star).Select(other => (other.Node.Parent!.Parent!.Name + "'s star", (Rect?)other.Bounds, IsFace: true));
        // Faces and touch areas have different limits. A star of area 1 may hide 0.05 of another
        // item or star, measured by its own size. A touch area is measured by what it loses: one
        // of area 0.5 may have up to 0.1 covered, so that most of it can still be clicked.
        foreach (var (name, other, isFace) in items.Concat(touchable).Concat(stars))
            if (other is { } area && box.Intersect(area) is { IsEmpty: false } overlap && Area(overlap) > (isFace ? 0.05f * Area(box) : 0.2f * Area(area)))
                faults.Add($"{item.Name}'s star covers {name} {box} {area}");
        return [.. faults];
    }

    /// <summary>
    /// Single throws when the item or its mark is missing or doubled, so a second mark on one item
    /// fails the test here.
    /// </summary>
    static Node Mark(Player player, string item) => player.Play.RunningCase!.Node.Subtree().Single(node => node.Name == item).Children.Single(child => child.Name == "found mark");

    static string[] LiveMarks(Player player) =>
        [.. player.Play.RunningCase!.Node.Subtree().Where(node => node.Name == "found mark" && node.Live).Select(mark => mark.Parent!.Name)];
}
