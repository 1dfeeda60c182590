global using Ferrowind.Driver;
