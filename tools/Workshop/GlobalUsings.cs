global using SkilletStreet.Workshop.Staging;
