# What ./play, ./test and ./dev share: building, and installing what a fresh machine lacks.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

fail() {
    echo "$1" >&2
    exit 1
}

on_linux() { [ "$(uname -s)" = Linux ]; }

has_command() { command -v "$1" >/dev/null; }

has_library() { PATH=$PATH:/sbin:/usr/sbin ldconfig -p | grep -F "$1" >/dev/null; }

has_chinese_font() { has_command fc-list && [ -n "$(fc-list :lang=zh-cn)" ]; }

# install_packages WHAT PACKAGE...: installs on the Debian family; elsewhere it says what is wanted, and stops.
install_packages() {
    local what=$1 log
    local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
    shift
    local by_hand="Please install $what (Debian's packages: $*) and try again."
    has_command apt-get || fail "$by_hand"
    if [ "$(id -u)" != 0 ]; then
        has_command sudo || fail "$by_hand"
        apt=(sudo "${apt[@]}")
    fi
    echo "Installing $what: $*" >&2
    # One unreachable source fails the update, yet the others may well have the packages.
    "${apt[@]}" update >/dev/null 2>&1 || true
    log=$("${apt[@]}" install -y --no-install-recommends "$@" 2>&1) || fail "$by_hand ${log##*$'\n'}"
}

# Windows and macOS come with one.
need_chinese_font() {
    ! on_linux || has_chinese_font || install_packages "a Chinese font" fontconfig fonts-noto-cjk
}

need_virtual_desktop() {
    has_command xvfb-run && has_command xauth && has_command xdotool && has_library libGLX_mesa.so.0 ||
        install_packages "a virtual desktop with OpenGL" xvfb xauth xdotool libgl1 libglx-mesa0 libgl1-mesa-dri
}

# What a usual Linux desktop has besides X11, so that every run meets the libraries that players have.
need_desktop_libraries() {
    has_library libwayland-client.so.0 && has_library libwayland-cursor.so.0 && has_library libwayland-egl.so.1 &&
        has_library libdecor-0.so.0 ||
        install_packages "the window libraries of a Linux desktop" \
            libwayland-client0 libwayland-cursor0 libwayland-egl1 libdecor-0-0
}

# On a desktop of its own even where there is a real one, so that the run never takes anyone's mouse.
on_virtual_desktop() {
    SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy timeout 600 xvfb-run -a -s "-screen 0 1920x1080x24 -noreset" "$@"
}

need_dotnet() {
    has_command dotnet || fail "Please install the .NET 10 SDK (https://dotnet.microsoft.com/download) and try again."
}

# publish PROJECT: builds a program compiled ahead to machine code, which opens its window sooner and meets each
# screen's code ready. It reads the checkout's content, so it takes no copy along.
publish() { dotnet publish "$root/$1" -c Release -p:PublishReadyToRun=true -p:CopyGameContent=false --nologo -v quiet; }

# build PROJECT: silent unless it fails.
build() {
    local log
    need_dotnet
    log=$(publish "$1" 2>&1) || fail "$log"
}

# built NAME: the path of that project's program.
built() { echo "$root/artifacts/publish/$1/release/$1.dll"; }
