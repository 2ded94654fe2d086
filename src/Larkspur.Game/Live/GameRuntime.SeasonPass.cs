// TODO: placeholder
namespace Larkspur.Core;

public sealed partial class GameRuntime
{
    void SeasonPassExpAdd(GameEvents.OnSeasonPassExpChanged evt) { }
}
