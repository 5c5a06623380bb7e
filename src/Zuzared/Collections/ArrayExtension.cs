namespace Zuzared;

/// <summary>Picking from arrays. Chance comes from the running engine.</summary>
public static class ArrayExtension
{
    /// <summary>An element of an array that must not be empty.</summary>
    public static T RandomItem<T>(this T[] array) => array[Ambient.Random.Range(0, array.Length)];
}
