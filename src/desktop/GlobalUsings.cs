global using Ferrowind.Desktop.Canvases;
global using Ferrowind.Desktop.Graphics;
global using Ferrowind.Desktop.Hosting;

// Raylib has types of these names too.
global using Color = Ferrowind.Engine.Maths.Color;
global using Material = Ferrowind.Engine.Rendering.Material;
global using Mesh = Ferrowind.Engine.Rendering.Mesh;
