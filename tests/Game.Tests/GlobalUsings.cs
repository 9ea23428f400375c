global using SkilletStreet.Workshop;
global using SkilletStreet.Workshop.Staging;
