global using Ferrowind.Platform.Ads;
global using Ferrowind.Platform.Analytics;
global using Ferrowind.Platform.App;
global using Ferrowind.Platform.Cloud;
global using Ferrowind.Platform.Device;
global using Ferrowind.Platform.Local;
global using Ferrowind.Platform.Store;
global using EventParameters = System.Collections.Generic.OrderedDictionary<string, object?>;
