using Zeltor.DriverGame;

// The test driver's game in a process of its own: it plays against the servers that its environment names, and takes
// its commands line by line on standard input, answering each with one line of JSON.
try
{
    var options = DriverGameOptions.FromEnvironment(Environment.GetEnvironmentVariable, args);
    using var session = new CommandSession(options, Console.In, Console.Out);
    return session.Run();
}
catch (FormatException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
