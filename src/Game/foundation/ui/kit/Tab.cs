namespace AethraClash.Game;

/// <summary>One tab of a strip: its button's name, its caption's key and an optional icon.</summary>
public readonly record struct Tab(string Name, string Key, Picture? Icon = null);
