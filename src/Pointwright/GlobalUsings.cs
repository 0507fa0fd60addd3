// The runtime is referenced under an alias because the global class Pointwright (the point
// table) shares its name with the runtime's root namespace. Import the runtime here, never with
// "using Pointwright.Runtime;" in a file of this project.
extern alias PointwrightRuntime;

global using PointwrightRuntime::Pointwright.Runtime;
global using PointwrightRuntime::Pointwright.Runtime.Services;
global using PointwrightRuntime::Pointwright.Runtime.Tweening;
