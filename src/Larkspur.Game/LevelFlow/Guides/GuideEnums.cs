namespace Larkspur.LevelFlow;

/// <summary>How far a guide step has come.</summary>
public enum GuideStepState { Assembling, Doing, Finished }

/// <summary>What the guide's hand points at.</summary>
public enum GuideWhereEnum { Slot, Any, Boost1, Boost2, Boost3, Boost4 }

/// <summary>The gesture that the hand shows.</summary>
public enum GuideHowEnum { Slide, Click, DoubleClick }

/// <summary>What the guide's mask lets through.</summary>
public enum GuideHintEnum { Slot, Boost1, Boost2, Boost3, Boost4, Target1, Target2, Target3, LeftStep, Aicraft, SlotArea }

/// <summary>The head-start that the ready dialog teaches; the fourth is any of the three.</summary>
public enum BeforeLevelGuideType { None, Booster1, Booster2, Booster3, Booster4 }
