namespace Larkspur.Puzzle;

/// <summary>The digits on an energy bomb, of which one shows.</summary>
public sealed class EnergyNumList : Component
{
    public const int Highest = 9;

    public SceneObject[] EnergyNum = [];

    public void ShowEnergyNum(int num)
    {
        for (var i = 0; i < EnergyNum.Length; i++)
            EnergyNum[i].Active = i == num;
    }
}
