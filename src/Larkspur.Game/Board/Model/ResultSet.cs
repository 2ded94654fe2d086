namespace Larkspur.Board;

/// <summary>The outcome of one tick or input.</summary>
/// <param name="stable">No system had anything to do. An input never gives this.</param>
/// <param name="consumeStep">The input used up a move.</param>
/// <param name="frameData">The caller's to read and then to <c>Recycle</c>.</param>
public readonly record struct ResultSet(bool stable, bool consumeStep, FrameData frameData);
