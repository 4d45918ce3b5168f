using System.Text.Json;

/// <summary>Reads one object whose start the reader stands on, or gives nothing for anything it does not take.</summary>
public delegate T? FastJsonRecord<T>(ref Utf8JsonReader reader) where T : class;
