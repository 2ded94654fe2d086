namespace game.manager;

/// <summary>A bag that keeps nothing. Item strings are read by <see cref="GameBagModel.GameBagManager"/>.</summary>
public sealed class GameBagManager : Single<GameBagManager>
{
    public void AddItem(int itemId, int num) { }
}
