namespace Engine;

/// <summary>Hands an address (a "mailto:" link) to the system.</summary>
public interface IUrlOpener
{
    void Open(string url);
}
