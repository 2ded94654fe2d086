namespace Larkspur.Ui;

/// <summary>A screen that is loaded once and keeps a fixed order, whatever is pushed or popped.</summary>
public abstract class FloatLayerBase : SortedScreen;
