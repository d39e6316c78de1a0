namespace Kestrova.Platform.Services;

/// <summary>Opens an address outside the game (a browser). The caller never learns the outcome.</summary>
public interface IUrlOpener
{
    void Open(string address);
}
