global using Ferrowind.Desktop.Graphics;

// Raylib has types of these names too.
global using Color = Ferrowind.Engine.Maths.Color;
global using Material = Ferrowind.Engine.Rendering.Material;
global using Mesh = Ferrowind.Engine.Rendering.Mesh;
