using Larkspur.Sandbox;

namespace Larkspur.Tools;

/// <summary>How a <see cref="GameSession"/> begins.</summary>
sealed record GameOptions : HeadlessOptions
{
    /// <summary>The language code that the player has chosen, such as "DE"; by default the device's.</summary>
    public string? Language { get; init; }

    /// <summary>Another session's server, for two players.</summary>
    public SandboxServer? Server { get; init; }

    /// <summary>Runs before the sandbox and the game start, to change settings and preferences or to write files.</summary>
    public Action? BeforeStart { get; init; }

    /// <summary>The beginnings of the faults that the first run provokes, such as those of a damaged file written beforehand.</summary>
    public IReadOnlyList<string> Tolerated { get; init; } = [];
}

/// <summary>The whole game with its sandbox on the headless host, for tests, screenshots and the bot.</summary>
sealed partial class GameSession : HeadlessHost
{
    readonly GameOptions options;
    TemporaryFolder? ownFolder;

    public GameSession(GameOptions? options = null) : this(options ?? new(), options?.DataFolder == null ? new() : null) { }

    GameSession(GameOptions options, TemporaryFolder? folder)
        : base(options with { DataFolder = folder?.Path ?? options.DataFolder, ContentFolder = Workspace.Packed })
    {
        (this.options, ownFolder) = (options, folder);
        foreach (var faultStart in options.Tolerated)
            Tolerate(faultStart);
        if (options.Language != null)
            Prefs.SetString("LocalLanguage", options.Language);
        options.BeforeStart?.Invoke();
        Sandbox = SandboxHost.Start(options.Server);
        Assets.Register(typeof(GameApp).Assembly);
        GameApp.Start();
    }

    public SandboxHost Sandbox { get; }

    /// <summary>Ends this run and starts another on the same files.</summary>
    /// <param name="after">How long the game stays closed.</param>
    /// <param name="killed">End it with no warning, as a crash would.</param>
    public GameSession Restart(TimeSpan after = default, bool killed = false, Action? beforeStart = null)
    {
        if (!killed)
            Quit();
        var folder = ownFolder;
        var next = options with
        {
            StartUtc = Clock.GetUtcNow().UtcDateTime + after,
            Seed = options.Seed + 1,
            Language = null,
            BeforeStart = beforeStart,
            Tolerated = [],
        };
        ownFolder = null;
        Dispose();
        return new(next, folder);
    }

    public override void Dispose()
    {
        base.Dispose();
        ownFolder?.Dispose();
        ownFolder = null;
    }
}
