/*
 * Runs the command named by the first argument on the remaining ones, and turns the outcome into
 * the exit code: 0 for success, 1 for failure or a known error, 2 for wrong usage.
 */
using Duskhold.Tools;

var commands = Discovery.Create<ICommand>(typeof(ICommand).Assembly).ToList();
// With no arguments the name sought is null, so nothing matches and the list is printed.
if (commands.Find(command => command.Name == args.FirstOrDefault()) is not { } chosen)
{
    Console.Error.WriteLine("Commands:");
    foreach (var command in commands)
        Console.Error.WriteLine($"  {command.Name} {command.Usage}");
    return 2;
}

try
{
    return chosen.Execute(new Arguments(args[1..], chosen.Usage)) ? 0 : 1;
}
catch (UsageException error)
{
    Console.Error.WriteLine($"{error.Message}\nUsage: {chosen.Name} {chosen.Usage}");
    return 2;
}
catch (Exception error)
    when (error is ContentException or SandboxException or Duskhold.Desktop.Windowing.StartupException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
