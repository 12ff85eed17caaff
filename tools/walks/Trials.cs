namespace Tessaly.Tools;

/// <summary>The ways in which a case's walkthrough is put to it. Each throws a <see cref="StuckException"/> when the case fails.</summary>
public static class Trials
{
    const int Width = 1456, Height = 819;

    /// <summary>Straight through, checking after each step that all is fair; then again after a restart.</summary>
    /// <param name="index">The case.</param>
    /// <param name="shots">A folder for a picture of each step.</param>
    /// <returns>The number of steps.</returns>
    public static int Straight(int index, string? shots = null)
    {
        using var player = Player.InCase(index, Width, Height);
        var camera = new Witness(player, shots is null ? null : Path.Combine(shots, $"case{index:00}"));
        player.Wait(0.5f);
        camera.Settled("untouched");
        Walkthroughs.Of(index).Run(player, camera);
        var steps = camera.Steps - 1;

        AdmireSolved(player);
        camera.Settled("solved");
        player.Leave();
        player.Enter(index);
        AdmireSolved(player);
        camera.Settled("solved and re-entered");

        player.Press("play-restart");
        player.Press("restart-question-yes");
        if (Records.Cases[index].props.Any(prop => player.Record.prop_state[prop] != 0)) throw new StuckException("A restart left a prop's state set.");
        Walkthroughs.Of(index).Run(player);
        return steps;
    }

    /// <summary>Leaves after each step in turn (at once, and in the midst of what follows) and comes back, to the live record and to the stored one.</summary>
    public static void Interrupted(int index)
    {
        for (var step = 1; LeaveAfter(index, step, linger: 0, relaunch: false); step++)
        {
            LeaveAfter(index, step, linger: 1.2f, relaunch: false);
            LeaveAfter(index, step, linger: 0.3f, relaunch: true);
        }
    }

    /// <summary>Works the scene at random and out of order, then comes back to solve it.</summary>
    public static void Jumbled(int index, int seed)
    {
        using var player = Player.InCase(index, Width, Height, seed);
        var meddler = new Meddler(player, new Random(seed));
        Explain($"after meddling with seed {seed}", () =>
        {
            for (var i = 0; i < 20 + seed % 8 * 25 && !player.Main.playCompletePanel.Active; i++) meddler.Act();
            player.Leave();
            Walkthroughs.Of(index).Run(player.Enter(index));
        });
    }

    /// <summary>Puts the play-complete panel away and lets the scene come to rest.</summary>
    public static void AdmireSolved(Player player)
    {
        player.Hit(Key.Back);
        player.Wait(4);
    }

    /// <summary>Plays so many steps of the running case's walkthrough, and stops short.</summary>
    /// <returns>The last of them; null when the walkthrough has fewer.</returns>
    public static string? PlaySteps(Player player, int steps)
    {
        try
        {
            Walkthroughs.Of(player.Play.current_case).Run(player, new Interrupter(steps));
            return null;
        }
        catch (OperationCanceledException interruption)
        {
            return interruption.Message;
        }
    }

    /// <returns>False when the walkthrough has fewer steps.</returns>
    static bool LeaveAfter(int index, int step, float linger, bool relaunch)
    {
        var player = Player.InCase(index, Width, Height);
        try
        {
            if (PlaySteps(player, step) is not { } last) return false;
            Explain($"left {linger} s after step {step} ({last}){(relaunch ? " and relaunched" : "")}", () =>
            {
                player.Wait(linger);
                if (relaunch) player.Main._dM.savePlayerData();
                else player.Leave();
                if (relaunch) player = player.Relaunch();
                Walkthroughs.Of(index).Run(player.Enter(index));
            });
            return true;
        }
        finally
        {
            player.Dispose();
        }
    }

    static void Explain(string circumstances, Action trial)
    {
        try
        {
            trial();
        }
        catch (StuckException stuck)
        {
            throw new StuckException($"{stuck.Message} This was {circumstances}.", stuck);
        }
    }

    sealed class Interrupter(int after) : IWalkObserver
    {
        int steps;

        public void Acted(string step)
        {
            if (++steps == after) throw new OperationCanceledException(step);
        }
    }

    sealed class Witness(Player player, string? prefix) : IWalkObserver
    {
        public int Steps { get; private set; }

        public void Settled(string step)
        {
            if (prefix is not null) player.Host.Screenshot($"{prefix}-{Steps:00}-{step.Replace(' ', '-')}.png");
            Steps++;
            Fairness.Check(player);
        }
    }
}
