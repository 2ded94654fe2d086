using System.CommandLine;

namespace Larkspur.Tools;

/// <summary>One command of <c>./tool</c>. Implementing it is all it takes to be listed.</summary>
interface ITool
{
    Command Describe();
}
