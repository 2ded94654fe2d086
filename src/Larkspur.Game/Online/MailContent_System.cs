// TODO: placeholder
namespace Larkspur.Online;

public enum MailRewardItemType { Coin, Diamond, Hint1, Hint2, Hint3 }

public sealed class MailContent_System
{
    public sealed class MailAttach
    {
        public string item = "";
        public int amount;

        /// <summary>
        /// Case is ignored, so "diamond" gives Diamond. An unknown name gives the enum's zero
        /// value, so Coin must stay first.
        /// </summary>
        public MailRewardItemType GetItemType() => Enum.TryParse<MailRewardItemType>(item, ignoreCase: true, out var type) ? type : default;
    }
}
