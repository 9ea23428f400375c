using System.CommandLine;

namespace SkilletStreet.Workshop;

/// <summary>A command of the workshop. Every class that implements this is found by itself.</summary>
public interface IWorkshopCommand
{
    Command Describe();
}
