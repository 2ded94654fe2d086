namespace game.GameHouseDecorationSystem;

/// <summary>A slot waits for others, can be bought, or has been.</summary>
public enum SlotState { Lock, Ready, UnLock }

/// <summary>How an attempt to get a piece of furniture ended. <see cref="Uunlocked"/> means that it was owned already.</summary>
public enum UnlockFurnitureResult { Success, Fail, Uunlocked, NoFurniture, NoMoney, NoAd, AdFail }

/// <summary>The furniture table's "unlock_method".</summary>
public enum UnlockMethod { Free, Gems, Advert, Choice }

/// <summary>The slot table's "spine": how a new piece comes in.</summary>
public enum PlacingEffect { None, Bounce, CrossFade, Fade }
