global using Ferrowind.Engine.Storage;
global using Ferrowind.Engine.Maths;
global using Ferrowind.Engine.Runtime;
global using Ferrowind.Engine.Rendering;
