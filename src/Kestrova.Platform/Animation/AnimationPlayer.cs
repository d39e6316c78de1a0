using Kestrova.Platform.Scene;

namespace Kestrova.Platform.Animation;

/// <summary>
/// Plays named states, advanced in the fixed step so timed calls land on the same step whatever the frame
/// rate. Timed calls go to the <see cref="IAnimationCallReceiver"/> behaviours on the same object. A looping
/// state repeats; a state that does not loop holds its last moment.
/// </summary>
public sealed class AnimationPlayer : Behaviour
{
    private readonly Dictionary<string, AnimationState> states = new(StringComparer.Ordinal);
    private readonly List<IAnimationCallReceiver> receivers = [];
    private AnimationState? current;
    private float time;
    private int plays;

    public float Speed { get; set; } = 1f;

    public string? CurrentState => current?.Name;

    /// <summary>Time in the state over its length; grows past 1 as a looping state repeats.</summary>
    public float NormalizedTime => current == null ? 0f : time / current.Length;

    public IReadOnlyDictionary<string, AnimationState> States => states;

    public void AddState(AnimationState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        states[state.Name] = state;
    }

    public bool HasState(string name) => states.ContainsKey(name);

    public bool IsPlaying(string name) => current?.Name == name;

    /// <summary>Starts a state from a normalised time (0 = its start). An unknown state is logged and ignored.</summary>
    public void Play(string name, float normalizedTime = 0f)
    {
        if (!states.TryGetValue(name, out var state))
        {
            Log.Warning($"Animation state '{name}' missing on {Object.Name}");
            return;
        }
        current = state;
        time = normalizedTime * state.Length;
        plays++;
        state.Apply?.Invoke(Wrapped());
    }

    protected internal override void OnStart()
    {
        receivers.Clear();
        var behaviours = Object.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is IAnimationCallReceiver receiver)
                receivers.Add(receiver);
        }
    }

    protected internal override bool CanRevive => true;

    // the states stay: they were built for this instance's own renderers; it stands in the state its template left it in
    protected internal override void Revive(Behaviour authored)
    {
        var source = (AnimationPlayer)authored;
        current = source.current == null ? null : states.GetValueOrDefault(source.current.Name);
        time = source.time;
        plays = source.plays;
        Speed = source.Speed;
        receivers.Clear();
    }

    internal void Advance(float seconds)
    {
        if (current == null || Speed == 0f)
            return;
        var state = current;
        var from = time;
        time += seconds * Speed;
        if (!state.Loop)
            time = Timeline.Clamp(time, state.Length);
        // a call may play a state (even this one again); the rest of this advance then belongs to the old play
        var play = plays;
        FireCalls(state, from, time);
        if (plays == play)
            state.Apply?.Invoke(Wrapped());
    }

    private float Wrapped()
    {
        if (current == null)
            return 0f;
        if (!current.Loop)
            return Math.Min(time, current.Length);
        var t = time % current.Length;
        return t < 0f ? t + current.Length : t;
    }

    // Calls reached between from and to of the running timeline, counting each loop's pass.
    private void FireCalls(AnimationState state, float from, float to)
    {
        if (state.Calls.Count == 0 || to <= from)
            return;
        var length = state.Length;
        var play = plays;
        var firstPass = Timeline.FirstPass(from, length);
        var lastPass = Timeline.LastPass(to, length, state.Loop, firstPass);
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            var offset = pass * length;
            for (var i = 0; i < state.Calls.Count; i++)
            {
                if (!Timeline.Reaches(offset + state.Calls[i].Time, from, to, state.Loop, length))
                    continue;
                for (var r = 0; r < receivers.Count; r++)
                    receivers[r].OnAnimationCall(state.Calls[i].Name);
                if (plays != play)
                    return;
            }
        }
    }

    internal override void JoinSystem(Engine engine) => engine.AddAnimationPlayer(this);
}
