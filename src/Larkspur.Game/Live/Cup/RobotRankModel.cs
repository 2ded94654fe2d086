namespace Larkspur.Live;

/// <summary>Marks an object as a rival's. It holds nothing: the rivals live in <see cref="RobotRankManager"/>.</summary>
public sealed class RobotRankModel : Component;
