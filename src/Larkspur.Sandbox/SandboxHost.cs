namespace Larkspur.Sandbox;

/// <summary>Stands in, for the current run, for whatever the settings do not point elsewhere: the servers and the SDKs.</summary>
public sealed class SandboxHost
{
    static readonly PerRun<SandboxHost?> current = new();

    /// <summary>Each host setting, its value for a server at "host:port", and the key that must come with a real host.</summary>
    static readonly (string Setting, string Format, string? Key)[] Hosts =
    [
        ("game_host", "http://{0}/", SandboxKeys.EnvelopeSetting),
        ("verify_host", "http://{0}", SandboxKeys.VerifySetting),
        ("datalog_host", "http://{0}", null),
        ("datalog_test_host", "http://{0}", null),
        ("partner_host", "http://{0}", null),
        ("chat_host", "http://{0}", null),
        ("chat_socket", "ws://{0}/ws/", null),
        ("level_server", "http://{0}", null),
        ("content_host", "http://{0}", null),
    ];

    readonly List<ISdkStandIn> standIns = Discover.All<ISdkStandIn>();
    SandboxServer? server;

    SandboxHost(SandboxServer? server) => this.server = server;

    public static SandboxHost Current => current.Value ?? throw new InvalidOperationException("This run has no sandbox.");

    /// <summary>Where the stand-ins keep their files.</summary>
    public string Folder { get; } = DataFolder.MakeFolder(DataFolder.PathOf("sandbox"));

    /// <summary>The run's server, started on first use and stopped with the run.</summary>
    public SandboxServer Server => server ??= Run.Current.Own(StartServer());

    /// <summary>Call it once the data folder, clock and settings are set, and before the game starts.</summary>
    /// <param name="shared">Another run's server, for a test of two players.</param>
    /// <exception cref="SettingsException">A host is malformed, or is configured without its key.</exception>
    public static SandboxHost Start(SandboxServer? shared = null)
    {
        var sandbox = current.Value = new(shared);
        CheckConfiguredHosts();
        sandbox.FillUnsetHosts();
        sandbox.standIns.ForEach(standIn => standIn.Install(sandbox));
        return sandbox;
    }

    public T StandIn<T>() where T : ISdkStandIn => standIns.OfType<T>().Single();

    /// <summary>Opens the server's files now, if it serves anything, so that a data folder they cannot be kept in fails here.</summary>
    /// <exception cref="IOException">The server's database cannot be opened in the data folder.</exception>
    public void Prepare() => server?.Database.Prepare();

    static void CheckConfiguredHosts()
    {
        foreach (var (setting, format, key) in Hosts.Where(host => Settings.Has(host.Setting)))
        {
            var scheme = format[..format.IndexOf(':')];
            Uri.TryCreate(Settings.Get(setting), UriKind.Absolute, out var address);
            if (address?.Scheme != scheme && address?.Scheme != scheme + "s")
                throw new SettingsException($"The setting \"{setting}\" must be an address such as {string.Format(format, "example.com")}");
            if (key != null && !Settings.Has(key))
                throw new SettingsException($"The setting \"{setting}\" needs \"{key}\" as well.");
        }
        if (Settings.Has("game_host"))
            Settings.Set("game_host", Settings.Get("game_host").TrimEnd('/') + "/");
        if (Settings.Get(SandboxKeys.EnvelopeSetting) is { Length: > 0 } envelopeKey && !Envelope.IsKey(envelopeKey))
            throw new SettingsException($"\"{SandboxKeys.EnvelopeSetting}\" must be exactly {Envelope.KeyLength} ASCII characters.");
    }

    void FillUnsetHosts()
    {
        foreach (var (setting, format, key) in Hosts.Where(host => !Settings.Has(host.Setting)))
        {
            Settings.Set(setting, string.Format(format, Server.Authority));
            if (key != null)
                Settings.Set(key, key == SandboxKeys.EnvelopeSetting ? Server.Keys.Envelope : Server.Keys.Verify);
        }
    }

    SandboxServer StartServer()
    {
        var started = new SandboxServer(Folder, Clock.Provider, SandboxKeys.Load(Folder));
        var inbox = MainThread.Current;
        started.Crashed += exception => inbox.Post(() => Log.Exception(exception));
        started.Database.Damaged += message => inbox.Post(() => Log.Warning(message));
        return started;
    }
}
