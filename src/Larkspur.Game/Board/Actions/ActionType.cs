namespace Larkspur.Board;

/// <summary>The kinds of <see cref="ActionData"/>.</summary>
public enum ActionType
{
    None = 0,
    EraseAction = 1,
    GenerateAction = 2,
    MergeAction = 3,
    DropAction = 4,
    ShuffleAction = 5,
    SwapAction = 6,
    ExplodeAction = 7,
    FireworkAction = 8,
    SpreadAction = 9,
    ComboAction = 10,
    ReplaceAction = 11,
    DownGradeAction = 12,
    AircraftFlyAction = 13,
    ColorEraseAction = 14,
    HammerAction = 15,
    CarpetRollAction = 16,
    EnergyBombAction = 17,
    ShockAction = 18,
    AnimateAction = 19,
    StepConvertAction = 20,
    MakeIceAction = 21,
    MakeBubbleAction = 22,
    UpGradeAction = 23,
    GiftFlyAction = 24,
    CollectionFlyAction = 25,
    WindmillAction = 26,
    BowShankAction = 27,
    BowOverAction = 28,
    BowCollectAction = 29,
    MagicHatAttackAction = 30,
}

public enum ActionState { Recycle, Waiting, Executing, Completed }

/// <summary>The fixed animations of the machines. A bubble machine fills at 2 and 3 and empties at 1.</summary>
public enum AnimType { MakeBread, BubbleMachine_1, BubbleMachine_2, BubbleMachine_3 }
