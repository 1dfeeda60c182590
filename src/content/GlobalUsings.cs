global using Ferrowind.Content.Modelling;
global using Ferrowind.Content.World;
global using Ferrowind.Content.Vehicles;
global using Ferrowind.Content.Props;
global using Ferrowind.Content.Scenes;
global using Ferrowind.Content;
global using Ferrowind.Content.Kit;
global using Ferrowind.Content.Audio;
