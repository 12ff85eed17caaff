/*
 * Checks what scripts hear and when as their nodes are shown, hidden, destroyed or replaced by a
 * loaded scene, and where a child stands under a moved parent. Probe adds one word to the shared
 * Heard list for each hook that runs, and AssertHeard compares those words with a string. An
 * expected string covers what was heard since the check before it, so the checks in a test depend
 * on their order. Time passes when a test calls Host.Step.
 */
namespace Tessaly.Tests;

public sealed class LifeCycleTests : SmallScene
{
    sealed class Probe(List<string> heard) : Component
    {
        protected override void OnAwake() => heard.Add("awake");
        protected override void OnEnable() => heard.Add("enable");
        protected override void OnStart() => heard.Add("start");
        protected override void OnFrame() => heard.Add("frame");
        protected override void OnLateFrame() => heard.Add("late");
        protected override void OnDisable() => heard.Add("disable");
        protected override void OnDestroy() => heard.Add("destroy");
    }

    sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    [Fact]
    public void A_script_runs_only_while_all_its_ancestors_are_active()
    {
        // The parent is inactive before the child is added, so the child's own active state is not
        // enough and the probe stays silent.
        var parent = Stage.Root.Add(new Node { Active = false });
        parent.Add(Make("child", default, new Probe(Heard)));
        Host.Step();
        AssertHeard("");

        parent.Show();
        Host.Step(2);
        // Waking, enabling and starting happen once. The second of the two steps adds just "frame
        // late".
        AssertHeard("awake enable start frame late frame late");

        parent.Hide();
        Host.Step();
        parent.Show();
        Host.Step();
        // Showing the parent again enables the probe anew but neither wakes nor starts it a second
        // time.
        AssertHeard("disable enable frame late");

        parent.Destroy();
        Host.Step();
        AssertHeard("disable destroy");
    }

    [Fact]
    public void Scripts_may_tear_down_the_tree_while_it_is_being_torn_down()
    {
        var parent = Put("parent", default);
        parent.Add(Make("first", default, new Probe(Heard)));
        // Destroying this child runs hide_event, which destroys the parent's children while one of
        // them is already being torn down.
        parent.Add(Make("second", default, new CoolTimeHide { hide_event = parent.DestroyChildren }));
        Heard.Clear();

        parent[1].Destroy();

        // One pair of words: the first child is torn down by the nested call, and not a second
        // time.
        AssertHeard("disable destroy");
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void World_places_follow_a_turned_and_scaled_parent()
    {
        var parent = Put("parent", new(1, 1, 2));
        var child = parent.Add(Make("child", new(1, 0, -3)));
        AssertNear(new(2, 1), child.Place);

        (parent.LocalAngle, parent.LocalScale) = (90, new(2));
        // The child's offset (1, 0) doubles to (2, 0), turns by 90 degrees to (0, 2), and lands at
        // (1, 3) once the parent's (1, 1) is added.
        AssertNear(new(1, 3), child.Place);
        // Depth is 2 - 3 = -1, so the parent's scale of 2 does not stretch it.
        Assert.Equal(-1, child.Depth);

        child.Place = new(-1, 1);
        // The way back: (-1, 1) less the parent's (1, 1) is (-2, 0), turned back it is (0, 2), and
        // halved it is (0, 1).
        AssertNear(new(0, 1), child.LocalPosition.XY);
        AssertNear(new(-1, 1), Stage.Root.Adopt(child).Place);
    }

    [Fact]
    public void A_loaded_scene_waits_for_leave_and_then_replaces_everything()
    {
        var old = Put("old", default, new Probe(Heard));
        Assert.True(Stage.Singles.Claim(old.Get<Probe>()));
        // A second component of a type already claimed is refused.
        Assert.False(Stage.Singles.Claim(new Probe(Heard)));
        Stage.Scenes.Add("next", () => new Node("next"), () => { });

        var load = Stage.Scenes.Load("next");
        Host.Step(3);
        // However many steps pass, the load stays at Ready and the old scene lives on until
        // MayActivate is set.
        Assert.Equal((SceneLoad.Ready, false), (load.Progress, old.Destroyed));

        load.MayActivate = true;
        Host.Step();
        Assert.Equal("next", Assert.Single(Stage.Root.Children).Name);
        Assert.Null(Stage.Singles.Find<Probe>());
    }

    [Fact]
    public void A_faulty_script_fails_a_headless_run_but_not_a_guarded_frame()
    {
        Put("faulty", default, new Faulty());
        Assert.Throws<InvalidOperationException>(() => Host.Step());

        using var guarded = new Stage(Stage.Services, 100, 100) { OnFault = _ => Heard.Add("fault") };
        guarded.Root.Add(Make("faulty", default, new Faulty(), new Probe(Heard)));
        guarded.Step();
        // The fault is heard before the probe's start, so the first script's frame runs before the
        // next script is started, and a throw in one does not stop the other.
        AssertHeard("awake enable fault start frame late");
    }
}
