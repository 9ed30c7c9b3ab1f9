using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

// The least a program on the same two packages does to show something: a 3.3 core window the size of the
// application's, cleared to one colour. It says when that colour is on the screen, in the words of the application.
unsafe
{
    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
    {
        Console.Error.WriteLine($"bare window: {SDL_GetError()}");
        return 1;
    }
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE;
    var window = SDL_CreateWindow("Bare window", 540, 960, flags);
    var context = window == null ? null : SDL_GL_CreateContext(window);
    if (context == null)
    {
        Console.Error.WriteLine($"bare window: {SDL_GetError()}");
        return 1;
    }
    var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    var shown = false;
    for (var quit = false; !quit; )
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            quit |= happened.Type == SDL_EventType.SDL_EVENT_QUIT;
        gl.ClearColor(0.42f, 0.3f, 0.88f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(window);
        // It takes input from its first frame on, as soon as it has polled for events.
        if (!shown)
            Console.WriteLine("start: first picture\nstart: ready");
        shown = true;
        SDL_Delay(7);
    }
    SDL_GL_DestroyContext(context);
    SDL_DestroyWindow(window);
    SDL_Quit();
    return 0;
}
