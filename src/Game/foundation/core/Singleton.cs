namespace AethraClash.Game;

/// <summary>A plain object of which each running game has one, made on first use.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    public static T I => Runtime.Shared<T>();
}
