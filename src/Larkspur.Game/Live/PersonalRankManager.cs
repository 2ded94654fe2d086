// TODO: placeholder
namespace Larkspur.Live;

public sealed class PersonalRankManager : Singleton<PersonalRankManager>
{
    /// <summary>
    /// Leaves no score behind, whatever the difficulty.
    /// </summary>
    public void AddPlayerScore(int difficulty) { }
}
