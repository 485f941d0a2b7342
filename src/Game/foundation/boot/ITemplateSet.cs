namespace AethraClash.Game;

/// <summary>
/// The templates and scenes of one area of the game. Every class of the game that implements this is found and
/// registered at start-up, so an area needs no line in a central list.
/// </summary>
public interface ITemplateSet
{
    void Register();
}
