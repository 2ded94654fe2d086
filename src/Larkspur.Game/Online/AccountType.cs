// TODO: placeholder
namespace Larkspur.Online;

/// <summary>
/// Numbers run from Offline, 0, to Google, 4, so reordering changes them.
/// </summary>
public enum AccountType { Offline, Guest, Facebook, Apple, Google }
