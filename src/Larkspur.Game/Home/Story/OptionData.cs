namespace Larkspur.Home;

/// <summary>One choice in a story. No story offers any so far.</summary>
public sealed record OptionData(string TID, string nextPlotID, int type, int pirce, string optionID);
