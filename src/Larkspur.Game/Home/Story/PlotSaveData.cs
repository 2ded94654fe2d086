namespace Larkspur.Home;

/// <summary>A story that has been played: being in the record is the whole fact.</summary>
public sealed class PlotSaveData;
