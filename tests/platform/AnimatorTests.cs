/*
 * Plays Animator motions on a small scene and checks where nodes end up and which events are
 * raised. Notes makes a callback that records a word, Host.Wait lets scene time pass, and
 * AssertHeard compares the recorded words.
 */
namespace Tessaly.Tests;

public sealed class AnimatorTests : SmallScene
{
    [Theory]
    [InlineData(false, "half done")]
    [InlineData(true, "")]
    public void Skipping_ends_as_playing_does_but_raises_no_event(bool skip, string heard)
    {
        var lid = Put("lid", default, new SpriteView(Sprites[0]), Box());
        // Shift aims at an offset from the starting place and does not add up: from (1, 0), the
        // offsets (2, 0) and then (2, 1) end at (3, 1).
        var animator = new Animator(new Motion()
            .Shift(2, 0, 0.5f).And.Turn(90, 0.3f).Call(Notes("half")).Shift(2, 1, 0.5f)
            .On(lid).Look(Sprites[1]).Touchable(false).Fade(0.5f, 0.2f).Hide().Call(Notes("done")))
        { Enabled = false };
        var node = Put("box", new(1, 0, 0), animator);
        Host.Wait(1);
        AssertNear(new(1, 0), node.Place);

        // Skip is called while the animator is still disabled; once enabled, 0.1 s must be enough
        // to show the end state.
        if (skip) animator.Skip();
        animator.Enabled = true;
        Host.Wait(skip ? 0.1f : 3);

        AssertHeard(heard);
        AssertNear(new(3, 1), node.Place);
        var view = lid.Get<SpriteView>();
        Assert.Equal((90, Sprites[1], 0.5f, false, false), (node.Angle, view.Sprite, view.Alpha, lid.Get<HitBox>().Enabled, lid.Active));
    }

    [Fact]
    public void Triggers_conditions_and_ends_lead_from_state_to_state()
    {
        var animator = Put("enemy", default).Add(new Animator()
            .Add("idle", new Motion().Wait(1).Looping())
            .Add("hurt", new Motion().Call(Notes("ouch")).Wait(0.5f).Then("idle"))
            .Add("dead", new Motion().Call(Notes("dead")))
            .When(self => self.Bool("dead"), "dead")
            .On("hit", "hurt"));

        animator.SetTrigger("hit");
        Host.Wait(0.25f);
        Assert.Equal("hurt", animator.CurrentState);
        Host.Wait(2);
        Assert.Equal("idle", animator.CurrentState);
        animator.SetBool("dead", true);
        // The condition stays true for these two seconds, yet "dead" must be heard only once.
        Host.Wait(2);
        AssertHeard("ouch dead");
    }

    [Fact]
    public void A_loop_keeps_its_pace_and_does_not_drift()
    {
        // One round lasts 0.33 + 0.67 = 1 s, halved by Speed 2, so 10 s hold 20 rounds.
        var node = Put("swing", new(1, 1, 0), new Animator(new Motion().Shift(1, 0, 0.33f).Shift(0, 0, 0.67f).Call(Notes("round")).Looping()) { Speed = 2 });
        Host.Wait(10);
        Assert.Equal(20, Heard.Count);
        AssertNear(new(1, 1), node.Place);
    }
}
