// TODO: placeholder
namespace Larkspur.Core;

public enum BuildMode { Debug, Release }

/// <summary>The game's compiled-in configuration.</summary>
public static class ProjectConfig
{
    /// <summary>
    /// The factory supplies Release, so that is the mode read until BUILD_MODE is assigned another
    /// one.
    /// </summary>
    static readonly PerRun<BuildMode> buildMode = new(() => BuildMode.Release);

    public static BuildMode BUILD_MODE
    {
        get => buildMode.Value;
        set => buildMode.Value = value;
    }
}
