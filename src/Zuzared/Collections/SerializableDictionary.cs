namespace Zuzared.Utility.Collections;

/// <summary>
/// A dictionary that a store of plain lists can hold: before it is written its pairs are copied into two lists, and
/// once those have been read back the pairs are rebuilt from them.
/// </summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public List<TKey> SerializedKeys { get; } = [];

    public List<TValue> SerializedValues { get; } = [];

    public void OnBeforeSerialize()
    {
        SerializedKeys.Clear();
        SerializedValues.Clear();
        foreach (var (key, value) in this)
        {
            SerializedKeys.Add(key);
            SerializedValues.Add(value);
        }
    }

    /// <summary>Lists of unequal length leave the dictionary empty; a repeated key fails as it would in any dictionary.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        if (SerializedKeys.Count != SerializedValues.Count)
        {
            throw new InvalidOperationException(
                $"There are <{SerializedKeys.Count}> keys and <{SerializedValues.Count}> values after deserialization."
                + " Make sure that both key and value types are serializable.");
        }

        for (var i = 0; i < SerializedKeys.Count; i++)
        {
            Add(SerializedKeys[i], SerializedValues[i]);
        }
    }
}

/// <summary>A <see cref="SerializableDictionary{TKey,TValue}"/> of texts.</summary>
public sealed class SerializableDictionaryStringString : SerializableDictionary<string, string>;
