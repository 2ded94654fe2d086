namespace Larkspur.Tools;

/// <summary>Something wrong with the content, and where to mend it. Line 0 means the file as a whole.</summary>
sealed record Problem(string File, int Line, string Message)
{
    public override string ToString() =>
        $"{Path.GetRelativePath(Workspace.Root, Path.Combine(Workspace.Root, File))}{(Line > 0 ? $"({Line})" : "")}: error: {Message}";
}

/// <summary>Thrown by a source reader that cannot go on.</summary>
sealed class ContentException(string file, int line, string message) : Exception(message)
{
    public Problem Problem { get; } = new(file, line, message);
}
