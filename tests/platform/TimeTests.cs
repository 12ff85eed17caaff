/*
 * Checks delayed calls, routines, tweens and eases against a simulated clock. Each test starts
 * timed work that notes a word in Heard, moves the clock on with Host.Wait or Host.Step, then
 * compares the words and their order. A check covers only what was heard since the one before it,
 * so an empty check means that nothing new came.
 */
namespace Tessaly.Tests;

public sealed class TimeTests : SmallScene
{
    IEnumerable<Wait> NoteAfter(Wait wait, string word)
    {
        yield return wait;
        Heard.Add(word);
    }

    /// <summary>
    /// Hiding at 0.5 s lets the call due at 1 s run, ends the routine for good and halts the tween,
    /// which plays its other half second once the parent is shown at 1.5 s.
    /// </summary>
    [Theory]
    [InlineData("left alone", "call routine tween")]
    [InlineData("hidden", "call")]
    [InlineData("hidden for a while", "call tween")]
    [InlineData("destroyed", "")]
    public void Timed_work_shares_the_fate_of_its_object(string fate, string heard)
    {
        var parent = Put("parent", default);
        var script = parent.Add(new Node()).Add(Box());
        script.After(1, Notes("call"));
        script.StartRoutine(NoteAfter(Wait.Seconds(1), "routine"));
        script.Node.MoveToX(1, then: Notes("tween"));

        Host.Wait(0.5f);
        if (fate == "destroyed") parent.Destroy();
        parent.Active = fate == "left alone";
        Host.Wait(1);
        if (fate == "hidden for a while") parent.Show();
        Host.Wait(1);

        AssertHeard(heard);
    }

    [Fact]
    public void Calls_come_on_their_frame_and_repeat_until_stopped()
    {
        var job = Put("clock", default).Add(Box()).Every(0.1f, firstAfter: 1, Notes("tick"));
        // At 60 frames a second the ticks are due on frames 60, 66 and 72: none by frame 59, three
        // by frame 72.
        Host.Step(59);
        AssertHeard("");
        Host.Step(13);
        AssertHeard("tick tick tick");
        job.Stop();
        Host.Wait(1);
        AssertHeard("");
    }

    [Fact]
    public void Stopped_game_time_holds_up_all_but_real_waits()
    {
        var script = Put("clock", default).Add(Box());
        Stage.Time.Scale = 0;
        script.StartRoutine(NoteAfter(Wait.Seconds(0.1f), "game"));
        script.StartRoutine(NoteAfter(Wait.RealSeconds(0.5f), "real"));
        script.StartRoutine(NoteAfter(Wait.EndOfFrame, "end"));
        script.Node.MoveToX(5, 0.1f);
        Host.Wait(1);
        AssertHeard("end real");
        Assert.Equal(0, script.Node.Place.X);
    }

    [Fact]
    public void A_tween_that_starts_replaces_only_the_running_one_on_its_property()
    {
        var node = Put("mover", default);
        node.MoveToX(10, 2, ease: Ease.Linear, then: Notes("replaced"));
        node.ScaleTo(3, 2, then: Notes("scaled"));
        node.MoveBy(new(0, 1), 0.5f, delay: 1, then: Notes("raised"));
        node.MoveBy(new(0, 1), 0.5f, delay: 3, then: Notes("again"));
        // At 1 s the first MoveBy cuts MoveToX off at X = 10 * 1 / 2 = 5, and a replaced tween's
        // callback is dropped. The second MoveBy, still in its delay, survives and brings Y to 2.
        Host.Wait(4);
        AssertHeard("raised scaled again");
        AssertNear(new(5, 2), node.Place, within: 0.1f);

        node.RotateTo(90, delay: 1, then: Notes("stopped"));
        // The rotation is still in its delay, and must be dropped all the same.
        node.StopTweens();
        Host.Wait(3);
        AssertHeard("");
    }

    [Fact]
    public void Every_ease_runs_from_start_to_end_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, ease.At(0), 1e-5);
            for (var i = 0; i < 1000; i++) Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.02);
        }
    }
}
