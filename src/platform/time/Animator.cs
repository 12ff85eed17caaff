/*
 * Plays a motion by moving an elapsed time along and applying the steps it has reached. Each frame
 * takes a transition first, then adds time, applies steps and, at the motion's end, loops or goes
 * on to the next state. Play and Skip use the same Rewind and Apply, which share the current state
 * and its record of each step. At least one state must be added before the animator is enabled.
 */
namespace Tessaly.Platform;

/// <summary>Plays named motions, one at a time. Enabling it starts the first; disabling it leaves things where they are.</summary>
public class Animator : Component
{
    sealed class State(string name, Motion motion)
    {
        public string Name => name;
        public Motion Motion => motion;
        /// <summary>
        /// Null until the step starts, so that it eases from where earlier steps left the subject.
        /// </summary>
        public Pose?[] From { get; } = new Pose?[motion.Steps.Count];
        public bool[] Done { get; } = new bool[motion.Steps.Count];
    }

    readonly List<State> states = [];
    readonly List<(string? Trigger, Func<Animator, bool>? When, string To)> transitions = [];
    readonly Dictionary<string, int> parameters = [];
    readonly HashSet<string> triggers = [];
    /// <summary>
    /// The first pose seen of each subject, kept across states and replays so that repeated shifts
    /// do not add up.
    /// </summary>
    readonly Dictionary<Node, Pose> rests = [];
    State? current;
    float elapsed;
    /// <summary>
    /// Counts rewinds, so that Apply also notices a restart of the same state.
    /// </summary>
    int plays;

    public Animator() { }

    public Animator(Motion motion) => Add("main", motion);

    public float Speed { get; set; } = 1;
    public string? CurrentState => current?.Name;

    public Animator Add(string state, Motion motion)
    {
        states.Add(new State(state, motion));
        return this;
    }

    /// <summary>Goes to a state when a trigger is set. The first transition that applies takes the trigger.</summary>
    public Animator On(string trigger, string to, Func<Animator, bool>? when = null)
    {
        transitions.Add((trigger, when, to));
        return this;
    }

    /// <summary>Goes to a state whenever a condition holds and it is in another.</summary>
    public Animator When(Func<Animator, bool> condition, string to)
    {
        transitions.Add((null, condition, to));
        return this;
    }

    public void SetTrigger(string name) => triggers.Add(name);

    public void SetInteger(string name, int value) => parameters[name] = value;

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public int Integer(string name) => parameters.GetValueOrDefault(name);

    public bool Bool(string name) => Integer(name) != 0;

    /// <summary>Starts a state from its beginning; with no name, the first.</summary>
    public void Play(string? state = null)
    {
        Rewind(state is null ? states[0] : Named(state));
        // While it is not running, this only chooses the state; OnEnable keeps that choice and
        // applies it.
        if (Running) Apply(events: true);
    }

    /// <summary>Leaves everything as the end of a state would, at once and without its events.</summary>
    public void Skip(string? state = null)
    {
        Rewind(state is null ? states[0] : Named(state));
        elapsed = current!.Motion.Length;
        Apply(events: false);
    }

    protected override void OnEnable()
    {
        if (current is null) Rewind(states[0]);
        Apply(events: true);
    }

    protected override void OnDisable() => current = null;

    protected override void OnFrame()
    {
        TakeTransition();
        if (current is not { Motion: var motion } state) return;
        elapsed += Stage.Time.Delta * Speed;
        if (!Apply(events: true) || !Clock.Reached(elapsed, motion.Length)) return;
        // Time past the end carries over: 1.01 s into a 1 s loop goes on from 0.01.
        if (motion.Loops) Rewind(state, elapsed - motion.Length);
        else if (motion.NextState is { } next) Play(next);
    }

    void TakeTransition()
    {
        foreach (var (trigger, when, to) in transitions)
        {
            // A condition may hold for many frames, so it is ignored once in its state; a trigger
            // may restart the state it is in.
            var called = trigger is null ? CurrentState != to : triggers.Contains(trigger);
            if (!called || when?.Invoke(this) == false) continue;
            Play(to);
            break;
        }
        // A trigger lasts for one look only, whether or not a transition took it.
        triggers.Clear();
    }

    State Named(string name)
    {
        foreach (var state in states)
            if (state.Name == name) return state;
        throw new InvalidOperationException($"The animator of '{Node.Name}' has no state '{name}'.");
    }

    void Rewind(State state, float to = 0)
    {
        (current, elapsed) = (state, Math.Max(to, 0));
        plays++;
        Array.Clear(state.From);
        Array.Clear(state.Done);
    }

    /// <returns>False when a step stopped the animator or started another state.</returns>
    bool Apply(bool events)
    {
        var (state, play) = (current!, plays);
        for (var i = 0; i < state.Done.Length && Clock.Reached(elapsed, state.Motion.Steps[i].Start); i++)
        {
            if (state.Done[i]) continue;
            var step = state.Motion.Steps[i];
            var subject = step.Subject ?? Node;
            var from = state.From[i] ??= Pose.Of(subject);
            rests.TryAdd(subject, from);
            // A step of no length is done as soon as it starts, which keeps the next line from
            // dividing by zero.
            state.Done[i] = Clock.Reached(elapsed, step.Start + step.Length);
            var t = state.Done[i] ? 1 : step.Ease.At(Math.Max(0, elapsed - step.Start) / step.Length);
            if (events || !step.IsEvent) step.Change(subject, from, rests[subject], t);
            // A change may call Play or disable the animator; the step records are then out of
            // date, so the remaining steps must not run.
            if (current != state || plays != play) return false;
        }
        return true;
    }
}
