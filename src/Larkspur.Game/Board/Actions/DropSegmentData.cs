namespace Larkspur.Board;

public enum SegmentStartType { Normal, Generator, Teleport, Air }

public enum SegmentEndType { Normal, Teleport, Air }

/// <summary>One step of a fall. A new piece falls from its generator's own slot; <c>forward</c> is false for a diagonal slide.</summary>
public sealed record DropSegmentData(
    SlotEntity fromSlot, SlotEntity toSlot, SegmentStartType startType, SegmentEndType endType, bool forward);
