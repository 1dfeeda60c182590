global using Ferrowind.Content.Modelling;
global using Ferrowind.Content.World;
