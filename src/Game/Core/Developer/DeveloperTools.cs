namespace SkilletStreet.Core;

sealed class DeveloperTools : Component;
