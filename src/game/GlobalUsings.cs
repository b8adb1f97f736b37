global using Engine;
global using LunchPunch.Core;
