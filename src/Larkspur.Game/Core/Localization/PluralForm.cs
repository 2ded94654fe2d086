namespace Larkspur.Core;

/// <summary>The shapes that a noun takes after a number. Each language uses some of them; every language has other.</summary>
public enum PluralForm { Zero, One, Two, Few, Many, Other }
