# Shared by the scripts: where the repository is, and the Debian packages they stand on.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The game writes in whichever fonts are there, so these are worth installing but not worth stopping for.
font_packages=(fonts-quicksand fonts-dejavu-core fonts-noto-color-emoji)
drawing_packages=(libgl1 libegl1 libgl1-mesa-dri libfontconfig1 "${font_packages[@]}")
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)
test_packages=(xvfb xdotool)

if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed: install it, and put dotnet on the PATH." >&2
    exit 2
fi

# On Debian and its kin, installs those of the named packages that are missing. Without root it asks sudo, which may ask
# for a password once, and only where a terminal can answer. What still lacks afterwards stops the script, fonts aside.
need_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

    local missing
    mapfile -t missing < <(missing_packages "$@")
    [ ${#missing[@]} -gt 0 ] || return 0

    local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120) way=none
    if [ "$(id -u)" -eq 0 ]; then
        way=root
    elif command -v sudo >/dev/null; then
        apt=(sudo -n "${apt[@]}")
        if sudo -n true 2>/dev/null; then way=sudo; elif [ -t 0 ] && [ -t 2 ]; then way=ask; fi
    fi
    if [ $way != none ]; then
        echo "Installing missing packages: ${missing[*]}" >&2
        if [ $way != ask ] || sudo -v; then
            # One unreachable source fails the update, yet the others may have all that is needed.
            "${apt[@]}" update >/dev/null 2>&1 || true
            "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null || true
            mapfile -t missing < <(missing_packages "${missing[@]}")
        fi
    fi

    local fonts=() needed=() package
    for package in "${missing[@]}"; do
        if [[ " ${font_packages[*]} " == *" $package "* ]]; then fonts+=("$package"); else needed+=("$package"); fi
    done
    if [ ${#fonts[@]} -gt 0 ]; then
        echo "Going on without ${fonts[*]}: the game writes in the boldest sans that is installed instead." >&2
    fi
    if [ ${#needed[@]} -gt 0 ]; then
        echo "Could not install ${needed[*]}. As root, run: apt-get install ${needed[*]}" >&2
        exit 2
    fi
}

# Prints those of the named packages that are not installed, one a line.
missing_packages() {
    local package
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${db:Status-Abbrev}' "$package" 2>/dev/null) == *ii* ]] || echo "$package"
    done
}

# Builds a project in Release, speaking only on failure, and becomes its program in the caller's folder.
run_release() {
    local project=$1 program=$2 output
    shift 2
    if ! output=$(dotnet build "$root/$project" -c Release -v quiet 2>&1); then
        echo "$output" >&2
        exit 1
    fi
    exec dotnet "$root/artifacts/bin/$(basename "$project")/release/$program.dll" "$@"
}

# Publishes the game in Release, compiled ahead of time as a player gets it, speaking only on failure; sets $game to its
# program.
publish_game() {
    local output
    if ! output=$(dotnet publish "$root/src/Kelda.App" -c Release -v quiet 2>&1); then
        echo "$output" >&2
        exit 1
    fi
    game="$root/artifacts/publish/Kelda.App/release/Kelda.dll"
}
