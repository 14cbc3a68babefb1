using System.CommandLine;

namespace Wickerfell.Tools;

/// <summary>
/// One command of the tools. It prints its figures as <c>name value</c> lines and returns non-zero when it fails.
/// </summary>
public interface IVerb
{
    Command Build();
}
