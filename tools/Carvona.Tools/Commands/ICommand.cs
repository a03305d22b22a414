using System.CommandLine;

namespace Carvona.Tools;

/// <summary>One verb of the command line.</summary>
public interface ICommand
{
    Command Create();
}
