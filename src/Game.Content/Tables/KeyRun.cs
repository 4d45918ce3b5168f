namespace Game.Content.Tables;

/// <summary>The consecutive rows of one key: the first row's position (from 0) and how many rows; Count 0 when absent.</summary>
public readonly record struct KeyRun(int Key, int Start, int Count);
