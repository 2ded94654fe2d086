/*
 * Steps a hat through fill states 0, 1 and 2, then back to 0 with a throw, until Close shuts it.
 * ChangState drives the cycle and reports the new state through its callback, and ShowFill turns a
 * state into pictures. Once the state is Closed, ChangState returns without a callback.
 */
namespace Larkspur.Puzzle;

/// <summary>Fills up with two hits and throws its blossoms with the third.</summary>
public sealed class MagicHatView : ElementView
{
    const int Closed = -1, Full = 2;
    const float ThrowTime = 0.5f;
    const float ClosingWait = 1.5f;

    public SceneObject[] mStates = [];
    public ClipPlayer mAnimation = null!;
    public int state;

    /// <param name="action">Is told the new state: at once, or as the hat throws.</param>
    public void ChangState(Action<int>? action)
    {
        if (state == Closed)
            return;
        // Goes from 0 to 1, 1 to 2 and 2 to 0, so the third call throws.
        state = (state + 1) % (Full + 1);
        if (state == 0)
            Throw(action);
        else
        {
            mAnimation.Play("Ani-MagicBottle-01");
            App.PlaySound(state == Full ? "m_cat_bottle_state_2" : "m_cat_bottle_state_1");
            action?.Invoke(state);
            ShowFill(state);
        }
        Log.Info($"魔法帽状态：{state}");
    }

    public void Close()
    {
        state = Closed;
        ShowFill(0);
        this.Delay(ClosingWait, () =>
        {
            mAnimation.Play("Ani-MagicBottle-03");
            App.PlaySound("m_cat_bottle_close");
        });
    }

    void Throw(Action<int>? action)
    {
        mAnimation.Play("Ani-MagicBottle-02");
        this.Delay(ThrowTime, () =>
        {
            action?.Invoke(state);
            App.PlaySound("m_cat_bottle_throw");
            ShowFill(0);
        });
    }

    /// <summary>
    /// Picture i stands for level i + 1: level 2 shows mStates[1] alone, and level 0 matches none,
    /// which empties the hat.
    /// </summary>
    void ShowFill(int level)
    {
        for (var i = 0; i < mStates.Length; i++)
            mStates[i].Active = i + 1 == level;
    }
}
