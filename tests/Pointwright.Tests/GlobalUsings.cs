// The tests build the app's scenes from the runtime's objects and read its display lists.
global using Pointwright.Runtime;
global using Pointwright.Runtime.Rendering;
global using Pointwright.Runtime.Services;
