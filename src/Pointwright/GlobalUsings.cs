// Every screen of the app is built of the runtime's objects, components and tweens.
global using Pointwright.Runtime;
global using Pointwright.Runtime.Services;
global using Pointwright.Runtime.Tweening;
