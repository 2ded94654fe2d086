namespace Larkspur.Tests;

/// <summary>
/// For tests that count the bytes that their thread allocates: they run after the others, one at a time. While another game in the
/// process draws its first frames, bytes are charged to the counting thread inside the drawing library's own calls, mostly the copy of
/// the still layer, which are no garbage of the frame being measured.
/// </summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;
