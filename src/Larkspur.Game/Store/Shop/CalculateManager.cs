// TODO: placeholder
namespace Larkspur.Store;

public sealed class CalculateManager : Singleton<CalculateManager>
{
    public string[] SellStr_two(string s1, string s2) => ["", "off"];
}
