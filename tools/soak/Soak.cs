namespace Tessaly.Tools;

/// <summary>
/// Lets a <see cref="Monkey"/> loose on the whole game, under the eye of a <see cref="Ledger"/>. The seed decides the platform,
/// the save it starts from, and all that it does.
/// </summary>
public sealed class Soak : IDisposable
{
    static readonly string[] WaysOut = ["edit-done", "play-home", "menu-cases"];

    readonly Random random;
    readonly Ledger ledger = new();
    Player player;
    TessalyManager main = null!;
    double seconds;
    int lastCase;

    Soak(int seed)
    {
        random = new Random(seed);
        var platforms = Enum.GetValues<DevicePlatform>();
        player = Player.Launch(SaveAt(seed / platforms.Length), 1280, 720, seed, platforms[seed % platforms.Length]);
        Watch();
    }

    /// <exception cref="StuckException">The game broke a promise.</exception>
    public static void Run(int seed, int minutes)
    {
        using var soak = new Soak(seed);
        try
        {
            while (soak.seconds < 60 * minutes) soak.Act();
            soak.FindTheWayOut();
            Walkthroughs.Of(soak.lastCase).Run(soak.player.Enter(soak.lastCase));
        }
        catch (StuckException stuck)
        {
            var picture = Path.Combine(Path.GetTempPath(), $"tessaly-soak-{seed}.png");
            soak.player.Host.Screenshot(picture);
            throw new StuckException($"{stuck.Message} See {picture}.", stuck);
        }
    }

    public void Dispose() => player.Dispose();

    /// <summary>Goes through the first launch, the second tutorial, an unclaimed fee and every case, and round again.</summary>
    static PlayerData? SaveAt(int stage) => (stage % (Records.Cases.Count + 3)) switch
    {
        0 => null,
        1 => Records.FirstCaseUnpaid(),
        2 => Records.FeeDue(),
        var later => Records.Before(later - 3),
    };

    void Act()
    {
        switch (random.Next(400))
        {
            case < 2:
                Relaunch();
                break;
            case < 5:
                FindTheWayOut();
                ChangeLanguage();
                break;
            case < 12:
                FindTheWayOut();
                player.Enter(main.current_case);
                Trials.PlaySteps(player, random.Next(1, 30));
                break;
            case < 20:
                player.Host.Paint();
                break;
            default:
                new Monkey(player, random).Act();
                break;
        }

        // A data reset takes hold a frame after it is asked for.
        player.Step();
        if (player.Host.HasQuit) Relaunch();
        if (!main.Node.Destroyed) return;
        ledger.Forget();
        lastCase = 0;
        ledger.Follow(main = player.AtMainPanel().Main);
    }

    void Watch()
    {
        ledger.Follow(main = player.Main);
        player.Stepped += () =>
        {
            seconds += player.Stage.Time.RealDelta;
            if (main._playM.RunningCase is not null) lastCase = main._playM.current_case;
            ledger.Audit();
        };
    }

    void Relaunch()
    {
        player = player.Relaunch();
        Watch();
    }

    void ChangeLanguage() => player.Press("menu-options", "language", $"language-{random.GetItems([.. Languages.Codes], 1)[0]}", "languages-close", "menu-cases");

    /// <summary>Back to the main panel with the mouse alone, through any tutorial that is running.</summary>
    void FindTheWayOut()
    {
        player.Wait(3);
        player.Await(() =>
        {
            if (main.quitPanel.Active) player.Press("quit-no");
            else if (main.tutoPanel.Active) FirstTutorial.PlayUpTo(player, FirstTutorial.Steps);
            else if (main.mainPanel.Live && !player.Stage.Interface.HasModal) return true;
            else if (player.Pressable().Where(control => IsWayOut(control.Node.Name)).ToArray() is [var way, ..]) player.Click(way.At);
            player.Wait(0.3f);
            return false;
        }, "a way back to the main panel", patience: 120);
        player.LeafTo(Math.Min(main.current_case, main._dM.get_last_case()));
    }

    static bool IsWayOut(string name) =>
        WaysOut.Contains(name) || name.StartsWith("tutorial-") || name.EndsWith("-close") || name.EndsWith("-no");
}
