global using Ferrowind.Engine.Storage;
