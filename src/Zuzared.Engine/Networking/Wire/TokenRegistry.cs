/*
 * Sends a token as a class number followed by the token's own fields, and picks the class to
 * create from that number on reading.
 */
namespace Zuzared.Engine.Networking;

/// <summary>Numbers the token classes in the order of their registration, which both ends must share.</summary>
internal sealed class TokenRegistry
{
    private const int NoToken = 0;

    private readonly List<Type> _classes = [];

    public void Add(Type tokenClass)
    {
        if (!_classes.Contains(tokenClass))
        {
            _classes.Add(tokenClass);
        }
    }

    public void Clear() => _classes.Clear();

    public void RequireKnown(INetToken? token)
    {
        if (token is not null && !_classes.Contains(token.GetType()))
        {
            throw new NetworkException($"The token class {token.GetType().Name} is not registered.");
        }
    }

    public void Write(BitWriter writer, INetToken? token)
    {
        // Without this check IndexOf would give -1 for an unknown class, and -1 + 1 would go out
        // as NoToken with the fields still following.
        RequireKnown(token);
        writer.WriteVarInt(token is null ? NoToken : _classes.IndexOf(token.GetType()) + 1);
        token?.Write(writer);
    }

    public INetToken? Read(BitReader reader)
    {
        var number = reader.ReadVarInt();
        if (number == NoToken)
        {
            return null;
        }

        // Five groups of seven bits can set the top bit, so the number may be negative. With two
        // classes registered, only 1 and 2 pass.
        if (number < 0 || number > _classes.Count)
        {
            throw new InvalidDataException($"No token class has the number {number}.");
        }

        var token = (INetToken)Activator.CreateInstance(_classes[number - 1])!;
        token.Read(reader);
        return token;
    }
}
