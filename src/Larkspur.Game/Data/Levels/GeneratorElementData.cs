namespace Larkspur.Data;

/// <summary>One thing that a generator can produce.</summary>
public sealed class GeneratorElementData(ElementType m = ElementType.None, ElementType a = ElementType.None, int w = 0, bool s = false)
{
    public ElementType middleType = m;
    public ElementType attachmentType = a;
    public int weight = w;
    public bool showOnGenerator = s;
}
