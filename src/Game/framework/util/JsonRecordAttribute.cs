/// <summary>
/// Marks a record read from JSON at start-up: the build writes a plain reader for it (see Game.Tables.Generator), tried
/// before the serializer. Enums are read by name, as the string-enum converter reads them.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class JsonRecordAttribute : Attribute
{
}
