namespace Larkspur.Tools;

/// <summary>One rule that the content must keep. It runs after packing, inside a <see cref="Run"/> of its own.</summary>
interface ICheck
{
    IEnumerable<Problem> Problems();
}
