// The vocabulary that every project above the engine speaks.
global using System.Numerics;
global using SkilletStreet.Engine;
global using SkilletStreet.Platform;
