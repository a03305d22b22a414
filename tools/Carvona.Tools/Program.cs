/*
 * Gathers the discovered commands under one root and runs the one that the arguments name.
 */
using System.CommandLine;
using Carvona.Tools;

var root = new RootCommand("Carvona's developer commands");
foreach (var command in Discovery.All<ICommand>())
    root.Add(command.Create());

try
{
    // The library's own handler is off, so that exceptions reach the catch below, which prints
    // expected failures without a stack trace.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure) when (failure is RunFailure or HostException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
