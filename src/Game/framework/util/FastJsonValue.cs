using System.Text.Json;

/// <summary>Reads the value the reader stands on; false for a token it does not take.</summary>
public delegate bool FastJsonValue<T>(ref Utf8JsonReader reader, out T value);
