// The runtime is referenced under an alias: the app's global class Pointwright (the point table)
// shares its name with the runtime's root namespace. Import the runtime here, never with
// "using Pointwright.Runtime;", and keep test namespaces outside "Pointwright".
extern alias PointwrightRuntime;

global using PointwrightRuntime::Pointwright.Runtime;
global using PointwrightRuntime::Pointwright.Runtime.Rendering;
global using PointwrightRuntime::Pointwright.Runtime.Services;
