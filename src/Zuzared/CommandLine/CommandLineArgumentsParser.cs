using System.ComponentModel;

namespace Zuzared.CommandLine;

/// <summary>The command line that the running game was started with.</summary>
public static class CommandLineArgumentsParser
{
    private static CommandLineArguments Arguments => new(Ambient.Engine.Application.CommandLine);

    public static bool HasParameter(string name) => !string.IsNullOrEmpty(Arguments[name]);

    /// <summary>The parameter's value, or the default when it is missing, empty or of another type.</summary>
    public static T GetParameter<T>(string name, T defaultValue)
    {
        if (Arguments[name] is not { Length: > 0 } text)
        {
            return defaultValue;
        }

        try
        {
            return (T)TypeDescriptor.GetConverter(typeof(T)).ConvertFromInvariantString(text)!;
        }
        catch (Exception exception) when (exception is ArgumentException or FormatException or NotSupportedException)
        {
            return defaultValue;
        }
    }
}
