namespace Larkspur.Core;

/// <summary>The copy of the progress that the player chose to keep.</summary>
public enum SelectUserDataType { Local, Server }
