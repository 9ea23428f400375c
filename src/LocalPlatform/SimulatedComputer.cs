namespace SkilletStreet.LocalPlatform;

/// <summary>A computer with no window or browser, which remembers what it was asked to do.</summary>
public sealed class SimulatedComputer : IComputer
{
    public string Language { get; init; } = "en";
    public string Country { get; init; } = "us";
    public List<Uri> Opened { get; } = [];
    public List<string> Pictures { get; } = [];
    public bool HasQuit { get; set; }

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return true;
    }

    public string SavePicture(string name, byte[] png)
    {
        Pictures.Add($"Pictures/{name}.png");
        return Pictures[^1];
    }

    public void Quit() => HasQuit = true;
}
