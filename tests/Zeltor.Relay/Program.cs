/*
 * Runs the relay as a console program, set up by environment variables, until SIGTERM or SIGINT
 * asks it to stop. It exits with 1 for a bad setting, 3 when the port cannot be opened, and 0
 * after a requested stop.
 */
using System.Globalization;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Zeltor.Relay;

RelayOptions options;
try
{
    options = RelayOptions.FromEnvironment(Environment.GetEnvironmentVariable);
}
catch (ArgumentException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}

using var stop = new CancellationTokenSource();
using var onTerm = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
using var onInt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
Relay relay;
try
{
    relay = new Relay(options);
}
catch (SocketException exception)
{
    Console.Error.WriteLine($"UDP port {options.Port} cannot be opened: {exception.Message}");
    return 3;
}

using (relay)
{
    // The first line tells whoever started the relay where it listens.
    Console.WriteLine(string.Create(
        CultureInfo.InvariantCulture,
        $"Relaying port {relay.Port} to {options.Server}, losing {options.LossPercent} % and holding each datagram "
        + $"{options.Delay.TotalMilliseconds} ms"));
    relay.Run(stop.Token);
    Console.WriteLine(string.Create(
        CultureInfo.InvariantCulture, $"Forwarded {relay.Forwarded} of {relay.Received} datagrams"));
}

return 0;

void Stop(PosixSignalContext context)
{
    // Keeps the signal from ending the process at once, so that Run can return, the totals are
    // printed and the sockets are closed.
    context.Cancel = true;
    stop.Cancel();
}
