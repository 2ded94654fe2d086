namespace Larkspur.Engine;

/// <summary>Holds an object's clips, in order, and plays one at a time. The first is the default. Going inactive stops it.</summary>
public class ClipPlayer : Component
{
    [Copied] List<Clip> clips = [];
    readonly List<ClipState> states = [];
    Dictionary<string, (SceneObject Part, Vector2 Home)?>? parts;
    Action? completed;

    /// <summary>Whether the default clip plays each time the object becomes active.</summary>
    public bool PlayOnEnable { get; set; }

    public IReadOnlyList<ClipState> States
    {
        get
        {
            while (states.Count < clips.Count)
                states.Add(new(clips[states.Count]));
            return states;
        }
    }

    public ClipState? Default => clips.Count > 0 ? States[0] : null;

    public ClipState? Playing { get; private set; }

    public bool IsPlaying => Playing != null;

    /// <summary>The clip of that name, if the player has one.</summary>
    public ClipState? this[string name]
    {
        get
        {
            for (var i = 0; i < clips.Count; i++)
            {
                if (clips[i].Name == name)
                    return States[i];
            }
            return null;
        }
    }

    public ClipPlayer Add(params ReadOnlySpan<Clip> more)
    {
        clips.AddRange(more);
        return this;
    }

    /// <summary>Plays a clip, or the default one, in place of any other, and gives its length. A missing clip is a fault.</summary>
    /// <remarks>
    /// It begins at its start (its end, when the speed is negative) unless its time was set; one that is playing goes on.
    /// </remarks>
    public float Play(string? name = null, Action? onComplete = null)
    {
        if ((name == null ? Default : this[name]) is not { } state)
        {
            Log.Fault($"{Node.Path} has no clip \"{name}\".");
            return 0;
        }
        if (Playing != state)
            Stop();
        if (state is { Speed: < 0, Time: 0 })
            state.Time = state.Length;
        (Playing, completed) = (state, onComplete);
        Sample();
        return state.Length;
    }

    /// <summary>Stops and rewinds, leaving the pose as it is.</summary>
    public void Stop()
    {
        Rewind();
        (Playing, completed) = (null, null);
    }

    public void Rewind() => Playing?.Time = 0;

    /// <summary>Shows the playing clip's present pose now.</summary>
    public void Sample()
    {
        if (Playing != null)
            Pose(Playing.Clip, Playing.Time);
    }

    /// <summary>Shows a clip's pose at a time, without playing it.</summary>
    public void Pose(Clip clip, float time)
    {
        foreach (var track in clip.Tracks)
        {
            if (Bind(track.Path) is { Part.IsDestroyed: false } bound)
                track.Apply(bound.Part, bound.Home, track.Curve.Evaluate(time));
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable && Playing == null)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void LateUpdate()
    {
        if (Playing is not { } state)
            return;
        var before = state.Time;
        var after = before + Time.Delta * state.Speed;
        var isAtEnd = state.Speed < 0 ? after <= 0 : state.Speed > 0 && Time.HasReached(after, state.Length);
        var wraps = isAtEnd && state.Loops && state.Length > 0;
        state.Time = !isAtEnd ? after : (state.Speed > 0) == wraps ? 0 : state.Length;
        Sample();
        foreach (var cue in state.Clip.Cues)
        {
            if (cue.Time >= before && (cue.Time < after || isAtEnd) && Bind(cue.Path) is { } bound)
                cue.Act(bound.Part);
        }
        if (!isAtEnd || wraps || Playing != state)
            return;
        var callback = completed;
        Stop();
        callback?.Invoke();
    }

    (SceneObject Part, Vector2 Home)? Bind(string path)
    {
        parts ??= [];
        if (parts.TryGetValue(path, out var bound))
            return bound;
        var part = path == "" ? Node : Node.FindDescendant(path);
        if (part == null)
            Log.Fault($"A clip on {Node.Path} moves \"{path}\", which is not there.");
        return parts[path] = part == null ? null : (part, part.AnchoredPosition);
    }
}
