// TODO: placeholder
namespace Larkspur.Core;

/// <summary>Builds the start scene.</summary>
public static class GameApp
{
    public static void Start() { }
}
