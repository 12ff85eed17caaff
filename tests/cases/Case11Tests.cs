/*
 * Checks in case 11 how the two visitors clear the view of the sloth, and that things which invite
 * a click react to one. The clicks are judged by movement alone, whatever form it takes.
 */
namespace Tessaly.Tests;

public sealed class Case11Tests
{
    [Fact]
    public void AManPushedBackStillCountsAndStepsOutOfTheSlothsWay()
    {
        using var player = Player.InCase(11);
        void Push(string who, float pixels)
        {
            var from = player.TouchPoint(player.Visible(who)!)!.Value;
            player.Drag(from, from + new Vector2(pixels, 0));
            player.Wait(0.5f);
        }
        player.Wait(0.5f);

        Push("man", -200);
        // The man's place after being pushed aside, which he must take up again by himself at the
        // end.
        var aside = player.Visible("man")!.Place.X;
        Push("man", 200);
        // With the man back in the way and the woman not yet moved, item 97 must stay out of
        // reach.
        Assert.False(Fairness.CanBeFound(player, 97));

        Push("woman", 200);
        Assert.True(Fairness.CanBeFound(player, 97));
        Assert.Equal(aside, player.Visible("man")!.Place.X, tolerance: 0.01f);
    }

    // Furniture, the child's sketch, the tusk tip behind the iceberg and the bald gentleman in the oval all look as if they might
    // do something.
    [Theory]
    [InlineData("sketch")]
    [InlineData("bench")]
    [InlineData("table")]
    [InlineData("guide-stand")]
    [InlineData("showcase")]
    [InlineData("tusk-tip")]
    [InlineData("wig", "admiral")]
    [InlineData("sardine", "violet-basket")]
    public void What_looks_as_if_it_would_do_something_answers_a_click(string name, string? clicked = null)
    {
        using var player = Player.InCase(11);
        player.Wait(1);
        var node = player.Visible(name)!;
        var (place, angle, size, furthest) = (node.LocalPosition, node.LocalAngle, node.LocalScale, 0f);
        // Shift, turn and growth are added into one figure, and the largest is kept because the
        // thing may be back at rest by the end. The limit of 1.5 equals a shift of 0.015 units or
        // a turn of 1.5.
        player.Stepped += () => furthest = MathF.Max(furthest, Vector3.Distance(place, node.LocalPosition) * 100
            + MathF.Abs(Angles.Between(angle, node.LocalAngle)) + Vector2.Distance(size, node.LocalScale) * 100);
        // In some rows one thing is clicked and another answers: a click on the admiral must move
        // the wig.
        var target = clicked is null ? node : player.Visible(clicked)!;
        player.Click(player.TouchPoint(target)!.Value);
        player.Wait(1);
        Assert.True(furthest > 1.5f, $"moved by {furthest}");
    }
}
