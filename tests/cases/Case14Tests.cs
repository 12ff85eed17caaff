/*
 * Checks the chase in case 14, whose progress is the single number in prop_state[74]. Tests either
 * play on from a fresh start or use ComeBackTo to plant a step in the record and enter the case
 * again. They then act through window positions, and compare the number or what the scene shows.
 * Script gives them the running case's own nodes and step methods.
 */
namespace Tessaly.Tests;

public sealed class Case14Tests : IDisposable
{
    readonly Player player = Player.InCase(14);

    /// <summary>
    /// Looked up at each use, because ComeBackTo leaves and enters the case, and a kept reference
    /// could belong to the earlier visit.
    /// </summary>
    Case14 Script => (Case14)player.Play.RunningCase!;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(Case14.Bolting, Case14.OnDuct)]
    [InlineData(Case14.PizzaFalling, Case14.InBox)]
    public void AStepThatWasCutShortEndsOnComingBack(int left, int reached)
    {
        // No input follows: within 1.5 seconds of entering, Bolting has to become OnDuct and
        // PizzaFalling InBox by themselves.
        ComeBackTo(left);
        player.Wait(1.5f);
        Assert.Equal(reached, player.Record.prop_state[74]);
    }

    [Fact]
    public void NoRepeatedStepTakesTheChaseBack()
    {
        ComeBackTo(Case14.Fed);
        // Built after ComeBackTo, since each delegate is bound to the case that is running at this
        // moment.
        Action[] steps = [Script.prop_74_0, Script.prop_74_1, Script.prop_74_2, Script.prop_74_3, Script.prop_74_4_1, Script.prop_74_6, Script.prop_74_7, Script.prop_74_8];
        Assert.All(steps, step =>
        {
            step();
            Assert.Equal(Case14.Fed, player.Record.prop_state[74]);
        });
    }

    [Fact]
    public void TheToyOfferedTooEarlyReturnsToWhereTheChairHasRolled()
    {
        player.Click(player.TouchPoint(Script.static145_obj)!.Value);
        player.Wait(1);
        // Taken a second after the click, so that home is the toy's place once the chair has
        // rolled, not where it first stood.
        var home = Script.cattoy.Place;

        player.Drag(player.TouchPoint(Script.cattoy)!.Value, player.Stage.Camera.ToWindow(player.Visible("duct-zone")!.Place));
        Assert.Equal(Case14.InSafe, player.Record.prop_state[74]);
        Assert.True(Vector2.Distance(home, Script.cattoy.Place) < 0.01f);
    }

    [Fact]
    public void OnceTheChairHasRolledTheWandIsTakenByItsHandleToo()
    {
        ComeBackTo(Case14.OnDuct);
        player.Click(player.TouchPoint(Script.static145_obj)!.Value);
        player.Wait(1.5f);

        // A little way up the stick from its grip, far from the feathers.
        var handle = player.Stage.Camera.ToWindow(Vector2.Transform(new Vector2(0.15f, 0.2f), Script.cattoy.ToWorld));
        player.Drag(handle, player.TouchAt("perched"));
        player.Wait(1.5f);
        Assert.Equal(Case14.InWardrobe, player.Record.prop_state[74]);
    }

    [Fact]
    public void OnlyAClickClosesTheMonitorsClue()
    {
        player.Click(player.TouchAt("monitor"));
        var screen = player.TouchAt("dim");
        // The press starts on the dimmed screen, where a plain click would close the clue; 400 by
        // 150 pixels of travel must keep it from counting as one.
        player.Drag(screen, screen + new Vector2(400, 150));
        Assert.NotNull(player.Visible("close-up"));

        player.Click(screen);
        Assert.Null(player.Visible("close-up"));
    }

    // The wand sways as the chair frees it; the console, still buried, shakes its head.
    [Theory]
    [InlineData(Case14.InSafe, "chair", "toy")]
    [InlineData(Case14.UnderClothes, "console-nudge", "gamer")]
    [InlineData(Case14.InSafe, "pizza-photo", "pizza-photo")]
    public void AClickIsAnsweredByAMovementWithoutTakingTheChaseOn(int state, string clicked, string answers)
    {
        ComeBackTo(state);
        // Read back after entering, so the final comparison covers the click alone.
        var before = player.Record.prop_state[74];
        player.Click(player.TouchPoint(player.Visible(clicked)!)!.Value);

        var turns = new List<float>();
        // Samples 60 frames, one second in all, and keeps each size of turn; only the peak has to
        // pass 2, so a movement that is over before the end still counts.
        for (var frame = 0; frame < 60; frame++)
        {
            player.Wait(1 / 60f);
            turns.Add(MathF.Abs(player.Visible(answers)!.LocalAngle));
        }
        Assert.True(turns.Max() > 2, $"{answers} did not move");
        Assert.Equal(before, player.Record.prop_state[74]);
    }

    // The box must take a click on the first frame at which it is seen at rest, not some while later.
    [Fact]
    public void ThePizzaBoxTakesAClickAsSoonAsItIsSeenToLand()
    {
        ComeBackTo(Case14.Gaming);
        player.Click(player.TouchAt("gamer"));
        var game = player.Visible("arcade")!.Get<MiniGame>();
        player.Await(() =>
        {
            // Aims afresh on each pass at the enemy's current X, with Y set to 0, and holds for
            // 0.1 seconds, so the aim follows it until its hp reaches 0.
            player.Hold(player.Stage.Camera.ToWindow(game.enemy_anim.Node.Place with { Y = 0 }), 0.1f);
            return game.enemy_hp == 0;
        }, "the saucer to be shot down");
        player.Await(() => player.Visible("falling-box") is not null, "the box to fall");

        // Follows the falling box while there is one and the landed box after that, so the swap
        // between the two nodes does not break the measurement.
        Vector2 Drawn() => player.Stage.Camera.ToWindow((player.Visible("falling-box") ?? player.Visible("pizza-box"))!.Find<SpriteView>()!.Bounds.Centre);
        // Once it has come down a way, the first frame at which it moves less than half a pixel.
        var (top, before) = (Drawn(), Drawn());
        // The step of the loop refreshes before, so each pass compares two neighbouring frames.
        // The 50 pixels from the top rule out the slow start of the fall: a box that has moved 0.2
        // pixels in its first frame is not taken as landed. The limit is 180 frames, or three
        // seconds.
        for (var frames = 0; frames < 180; frames++, before = Drawn())
        {
            player.Wait(1 / 60f);
            if (Vector2.Distance(top, Drawn()) > 50 && Vector2.Distance(before, Drawn()) < 0.5f) break;
        }
        player.Click(Drawn());
        Assert.Equal(Case14.InBin, player.Record.prop_state[74]);
    }

    /// <summary>
    /// Writes the state between leaving and entering, so that the case starts its new visit from
    /// it.
    /// </summary>
    void ComeBackTo(int state)
    {
        player.Leave();
        player.Record.prop_state[74] = state;
        player.Enter(14);
    }
}
